using System.Numerics;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Input;
using Harlo.Platform.Routines;
using Harlo.Platform.Widgets;

namespace Harlo.Scenes.Controls;

/// <summary>
/// Tells the player things that belong to no scene, on a strip over everything. It stays up while saving fails. The strip lies
/// along the bottom edge, or as near it as it can without covering a button.
/// </summary>
public sealed class Notices : Component
{
    const float SecondsPerLetter = 0.05f;
    const float ShortestSeconds = 3;
    const float StripWidth = 820;
    const float StripHeight = 52;

    /// <summary>Along the bottom edge, below every dialog's buttons, where no dialog has its title or its way out.</summary>
    const float StripY = Canvas.Height - StripHeight / 2 - 2;

    const float HighestY = StripHeight / 2 + 2;
    const float RowStep = 4;

    /// <summary>The room kept between the strip and a button.</summary>
    const float Clearance = 4;

    /// <summary>A control this many times the strip's height is a tile, a card or a list, which the strip may overlap as it does a picture.</summary>
    const float LargeControlStrips = 4;

    /// <summary>The spans from top to bottom of the buttons beside the strip's column, kept for reuse.</summary>
    readonly List<(float Top, float Bottom)> buttons = [];

    string? notice;
    string? trouble;

    public required SceneObject Strip { get; init; }
    public required Label Message { get; init; }

    public static void Show(GameContext game, string text) => game.Find<Notices>()?.Say(text);

    /// <summary>Says why a press can do nothing, with the sound of a refusal.</summary>
    public static void Refuse(GameContext game, string text)
    {
        game.Sound.PlayOnce(Clip.Refused);
        Show(game, text);
    }

    internal static void Build(SceneObject layer)
    {
        var holder = layer.Group("Notices");
        var strip = holder.Plate(Plates.Card(Palette.Royal), Canvas.CentreX, StripY, StripWidth, StripHeight)
            .Animated(Motions.SlideIn(0, StripHeight)).Hidden();
        holder.Add(new Notices { Strip = strip, Message = strip.Text("", Lettering.Body(20), 0, 0, StripWidth - 40, StripHeight - 8) });
    }

    protected override void Update()
    {
        if (trouble != Prefs.Trouble)
        {
            trouble = Prefs.Trouble;
            Refresh();
        }
        else if (Strip.IsShown && CoversButton())
        {
            // A new scene or a closed window brought buttons beneath it.
            Place();
            Strip.Reshow();
        }
    }

    void Say(string text)
    {
        // Said again while it is up, as by a second press, the notice comes in anew so that the press is seen to be answered.
        if (text == notice && Strip.IsShown) Strip.Reshow();
        Restart(Linger(text));
    }

    IEnumerator<Wait> Linger(string text)
    {
        notice = text;
        Refresh();
        yield return Wait.Seconds(ShortestSeconds + text.Length * SecondsPerLetter);
        notice = null;
        Refresh();
    }

    void Refresh()
    {
        var text = trouble is null ? notice : $"<color=yellow>Your game cannot be saved right now.</color> {trouble} The game keeps trying.";
        Message.Text = text ?? "";
        if (text is not null && !Strip.IsShown) Place();
        Strip.SetShown(text is not null);
        Object.BringToFront();
    }

    bool CoversButton()
    {
        var y = Strip.Position.Y;
        Gather(y - StripHeight / 2 - Clearance, y + StripHeight / 2 + Clearance, largeToo: false);
        return buttons.Count > 0;
    }

    /// <summary>Puts the strip on the lowest row that covers no button; failing that, on one that only overlaps large controls.</summary>
    void Place()
    {
        Gather(0, Canvas.Height, largeToo: true);
        var clear = LowestClearRow();
        if (clear is null)
        {
            Gather(0, Canvas.Height, largeToo: false);
            clear = LowestClearRow();
        }

        Strip.Position = new Vector2(Canvas.CentreX, clear ?? StripY);
    }

    float? LowestClearRow()
    {
        for (var y = StripY; y >= HighestY; y -= RowStep)
        {
            var (top, bottom) = (y - StripHeight / 2 - Clearance, y + StripHeight / 2 + Clearance);
            var clear = true;
            foreach (var button in buttons) clear &= button.Bottom < top || button.Top > bottom;
            if (clear) return y;
        }

        return null;
    }

    /// <summary>Finds the controls in sight that reach into the strip's column between two heights; a scrolling list is only the ground of its rows.</summary>
    void Gather(float top, float bottom, bool largeToo)
    {
        buttons.Clear();
        Gather(Game.Scenes.Stage, top, bottom, largeToo);
    }

    void Gather(SceneObject item, float top, float bottom, bool largeToo)
    {
        if (!item.IsActive) return;
        if (item.Control is { } control and not ScrollView)
        {
            var (from, to) = Bounds(item);
            var (left, right) = (Canvas.CentreX - StripWidth / 2 - Clearance, Canvas.CentreX + StripWidth / 2 + Clearance);
            var large = to.Y - from.Y >= LargeControlStrips * StripHeight;
            if ((largeToo || !large) && to.X > left && from.X < right && to.Y > top && from.Y < bottom
                && Game.CastRay((from + to) / 2) == control.Object)
                buttons.Add((from.Y, to.Y));
        }

        for (var i = 0; i < item.Children.Count; i++) Gather(item.Children[i], top, bottom, largeToo);
    }

    /// <summary>The corners of the box that an object fills on the canvas, as it now stands.</summary>
    static (Vector2 From, Vector2 To) Bounds(SceneObject item)
    {
        var (half, toCanvas) = (item.Size / 2, item.ToCanvas);
        var (a, b) = (Vector2.Transform(-half, toCanvas), Vector2.Transform(half, toCanvas));
        var (c, d) = (Vector2.Transform(new Vector2(half.X, -half.Y), toCanvas), Vector2.Transform(new Vector2(-half.X, half.Y), toCanvas));
        return (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
