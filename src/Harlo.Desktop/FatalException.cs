namespace Harlo.Desktop;

/// <summary>Something that the player has to put right. The program prints the message as one line and ends.</summary>
public sealed class FatalException(string message) : Exception(message);
