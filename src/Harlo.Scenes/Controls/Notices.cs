using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;

namespace Harlo.Scenes.Controls;

/// <summary>Tells the player things that belong to no scene, on a strip over everything. It stays up while saving fails.</summary>
public sealed class Notices : Component
{
    const float SecondsPerLetter = 0.05f;
    const float ShortestSeconds = 3;
    const float StripWidth = 820;
    const float StripHeight = 52;

    /// <summary>Along the bottom edge, below every dialog's buttons, where no dialog has its title or its way out.</summary>
    const float StripY = Canvas.Height - StripHeight / 2 - 2;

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
        if (trouble == Prefs.Trouble) return;
        trouble = Prefs.Trouble;
        Refresh();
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
        Strip.SetShown(text is not null);
        Object.BringToFront();
    }
}
