/*
 * Builds the options dialog, with two mute switches and two buttons, and hands them to a
 * UISGOption that reacts to them. Options lays out the body, then connects each control to the
 * UISGOption, which must exist before its methods can be bound. MuteSwitch draws one row with two
 * faces, and the toggle decides which of them is seen.
 */
using Harlo.Game.Kit;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Kit;

/// <summary>The kit's music and sound switches.</summary>
public static class OptionsDialog
{
    public static UISGOption Options(this SceneObject parent)
    {
        var dialog = parent.Dialog("Options", "OPTIONS", 580, 420, entry: Motions.FadeIn(0.1f));
        var body = dialog.Body;
        var options = dialog.Root.Add(new UISGOption
        {
            Dialog = body.Graphic!,
            uiMusicToggle = MuteSwitch(body, "MUSIC", "music", -105),
            uiSoundToggle = MuteSwitch(body, "SOUND", "sound-on", 5),
            uiMenuButton = body.Button("20 LINES ROOM", Palette.Red, -130, 135, 230, 66, "Kit lobby"),
        });
        options.uiMusicToggle.Changed += options.MusicToggled;
        options.uiSoundToggle.Changed += options.SoundToggled;

        options.uiMenuButton.DoesQuietly(options.OnButtonMenu);
        // Continue runs its own handler and then hides the dialog, while the close action below
        // only hides it.
        body.Button("CONTINUE", Palette.Green, 130, 135, 230, 66).DoesQuietly(options.OnButtonContinue).DoesQuietly(options.Hide);
        dialog.ClosesWith(options.Hide);
        return options;
    }

    /// <summary>A switch that reads OFF while its toggle is on, since the toggle stands for muting.</summary>
    static Toggle MuteSwitch(SceneObject body, string caption, string icon, float y)
    {
        var row = body.Plate(Plates.Inset, 0, y, 490, 94);
        row.Picture(Art.Icon(icon), -190, 0, 58).Tinted(Palette.Gold.Lighter(0.3f));
        row.Text(caption, Lettering.White(32).Left, -45, 0, 190);

        var control = row.AddChild(caption, 150, 0, 150, 58);
        // The ON face is added first and the OFF face over it as the toggle's OnMark, so ON is
        // what is seen while the toggle is off.
        Face("ON", Palette.Green, knob: 46);
        return control.Add(new Toggle { OnMark = Face("OFF", Color.Rgb(0x585068), knob: -46) });

        SceneObject Face(string state, Color color, float knob)
        {
            var face = control.Plate(Plates.Glossy(color) with { Radius = Plates.Pill }, 0, 0, control.Size.X, control.Size.Y);
            // The text moves half as far as the knob and the other way: a knob at 46 puts the text
            // at -23, and one at -46 puts it at 23.
            face.Text(state, Lettering.White(24), -knob / 2, 0, 70);
            face.Plate(new PlateStyle(Color.White, Palette.Lilac) { Radius = Plates.Pill, HaloWidth = 4 }, knob, 0, 42, 42);
            return face;
        }
    }
}
