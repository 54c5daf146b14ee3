using Harlo.Platform.Graphics;

namespace Harlo.Platform.Widgets;

/// <summary>One line of text that the player types after clicking it.</summary>
public sealed class TextField : Control
{
    const char Caret = '|';
    const float SuggestionOpacity = 0.65f;

    bool suggesting;

    /// <summary>Raised by the enter key.</summary>
    public event Action? Submitted;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and not being typed in.</summary>
    public Label? Placeholder { get; init; }

    public int MaxLength { get; init; } = 25;
    public string Text { get; set; } = "";

    public override ControlState State => base.State == ControlState.Pressed ? ControlState.Hovered : base.State;

    /// <summary>Sends the keyboard here without a click.</summary>
    public void Focus() => Game.Input.Selected = this;

    /// <summary>Fills in a text that stands if the player leaves it, and gives way to the first key.</summary>
    public void Suggest(string text) => (Text, suggesting) = (text, true);

    internal void Type(string typed)
    {
        if (typed.Length > 0) DropSuggestion();
        foreach (var letter in typed)
            if (Text.Length < MaxLength && !char.IsControl(letter) && !char.IsSurrogate(letter)) Text += letter;
    }

    internal void Erase()
    {
        DropSuggestion();
        Text = Text.Length > 0 ? Text[..^1] : "";
    }

    internal void Submit() => Submitted?.Invoke();

    protected internal override void Update()
    {
        var typing = Game.Input.Selected == this;
        Placeholder?.Object.SetShown(!typing && Text.Length == 0);
        Label.Text = typing && Game.Time % 1 < 0.6 ? Text + Caret : Text;
        Label.Object.Opacity = suggesting ? SuggestionOpacity : 1;
    }

    void DropSuggestion()
    {
        if (suggesting) (Text, suggesting) = ("", false);
    }
}
