/*
 * Builds a message box with an empty title and text, whose OK, CANCEL and close actions all go to
 * one UISGMessage.
 */
using Harlo.Game.Kit;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Kit;

/// <summary>The kit's message box.</summary>
public static class MessageBoxDialog
{
    public static UISGMessage MessageBox(this SceneObject parent)
    {
        var dialog = parent.Dialog("Message", "", 600, 340, entry: Motions.FadeIn(0.1f));
        var body = dialog.Body;
        // Both buttons are built at the same point, 0, 0 of the body, so neither has its final
        // place yet.
        var message = dialog.Root.Add(new UISGMessage
        {
            Dialog = body.Graphic!,
            Title = dialog.Title,
            Info = body.Plate(Plates.Inset, 0, -24, 520, 170).Text("", Lettering.Body(30), 0, 0, 480, 150),
            buttonOk = body.Button("OK", Palette.Green, 0, 0, 180, 60),
            buttonCancel = body.Button("CANCEL", Palette.Orange, 0, 0, 180, 60),
        });
        message.buttonOk.DoesQuietly(message.OnButtonOk);
        message.buttonCancel.DoesQuietly(message.OnButtonCancel);
        dialog.ClosesWith(message.OnButtonClose, quietly: true);
        // Going back hides the box directly and runs none of the three handlers above.
        dialog.Root.OnBack = message.Hide;
        return message;
    }
}
