namespace Harlo.Platform.Outside;

/// <summary>What the game asks of the computer that it runs on.</summary>
public interface IDevice
{
    /// <summary>The name of the profile being played.</summary>
    string ProfileName { get; }

    /// <summary>Opens an address in the player's browser; false if that did not work.</summary>
    bool OpenUrl(string url);

    /// <summary>Puts a text on the clipboard; false if the system refused it.</summary>
    bool SetClipboard(string text);

    /// <summary>Says that now is a good moment to free unused memory. It is only a hint, and never holds the game up.</summary>
    void SuggestMemoryCleanUp();
}
