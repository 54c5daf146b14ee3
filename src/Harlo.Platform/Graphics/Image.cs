namespace Harlo.Platform.Graphics;

/// <summary>Shows a sprite, as large as fits its box.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (IsAwake && value != field) Game.Resources.NoteUse(value);
            field = value;
        }
    } = sprite;

    /// <summary>Fills the box, whatever that does to the picture's proportions.</summary>
    public bool Stretches { get; init; }

    /// <summary>Smears the picture vertically, as on a reel at speed.</summary>
    public bool MotionBlur { get; set; }

    /// <summary>Has the smeared picture made ahead, so that it is there when the reel gets up to speed.</summary>
    public bool MayBlur { get; init; }

    protected override void Awake() => Game.Resources.NoteUse(Sprite);
}
