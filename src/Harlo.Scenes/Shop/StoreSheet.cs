/*
 * Builds a new confirmation dialog for each purchase and reports the player's choice through the
 * callback given to Ask. Confirming swaps the two buttons for a spinner and leaves the sheet up
 * until Close is called or the player leaves it; leaving before that answers with a refusal. Ask
 * and Close share one field, so a new sheet replaces the one before it.
 */
using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Shop;

/// <summary>The built-in store's confirmation sheet, over whatever scene is running.</summary>
sealed class StoreSheet(SceneObject layer) : IStoreSheet
{
    SceneObject? open;

    public void Ask(Product product, Action<bool> answered)
    {
        Close();
        var sheet = layer.Dialog("Store sheet", "HARLO STORE", 640, 420, Palette.Blue.Darker(0.45f));
        var body = sheet.Body;
        body.Floating(PackLook.Of(product.Id).Picture, -190, -76, 160);
        body.Text(product.Title, Lettering.White(34), 95, -128, 380);
        body.Text("LISTED PRICE", Lettering.Caption(16), 95, -84, 380);
        body.Text(product.Price, Lettering.Gold(52), 95, -42, 380);
        body.Plate(Plates.Inset, 0, 58, 570, 78).Text(
            "<color=yellow>No money is charged.</color> This store is built into the game: it needs no payment details, and the pack is yours for free.",
            Lettering.Body(19), 0, 0, 540, 66);

        var choices = body.Group("Choices", 0, 150);
        var delivering = body.Group("Delivering", 0, 150).Hidden();
        delivering.Spinner(-110, 0, 60);
        delivering.Text("Delivering...", Lettering.White(28), 30, 0, 220);

        choices.Button("CANCEL", Palette.Purple, -140, 0, 220, 66, "Cancel purchase").Does(Leave);
        choices.Button("CONFIRM", Palette.Green, 125, 0, 260, 66, "Confirm purchase").Does(() =>
        {
            // The swap comes before the answer, because Leave takes hidden choices as a purchase
            // already confirmed and then does not answer a second time.
            choices.Hide();
            delivering.Show();
            answered(true);
        });
        sheet.ClosesWith(Leave);
        open = sheet.Root;
        open.Show();

        // Leaving a delivery that a failing disk holds up only puts the sheet away.
        void Leave()
        {
            if (choices.IsShown) answered(false);
            Close();
        }
    }

    public void Close()
    {
        // With no sheet open this does nothing, so Ask and Leave can call it without checking
        // first.
        open?.Destroy();
        open = null;
    }
}
