/*
 * Builds the coin shop dialog: six cards to choose from and one button that buys. Each card is a
 * Toggle that reports its index to the UISGShop component, and BUY and the close button call that
 * component as well. Picture order, toggle order and pack index are one and the same sequence.
 */
using Harlo.Game.Kit;
using Harlo.Platform.Core;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Kit;

/// <summary>The kit's six coin packs.</summary>
public static class CoinPacksDialog
{
    const int Columns = 3;
    const float CardWidth = 320;
    const float CardHeight = 190;

    static readonly string[] Pictures = ["coin-vault", "coin-chest", "coin-bag", "coin-pile", "coin-stack", "coin"];

    public static UISGShop CoinPacks(this SceneObject parent)
    {
        var dialog = parent.Dialog("Coin packs", "COIN PACKS", 1080, 600, entry: Motions.FadeIn(0.1f));
        var body = dialog.Body;
        // ToList builds the cards here and once; a lazy sequence would create them anew on each
        // pass.
        var packs = Pictures.Select((picture, index) => Pack(body, picture, index)).ToList();
        var buy = body.Button("BUY", Palette.Green, 340, 225, 280, 74, "Buy pack");
        var shop = dialog.Root.Add(new UISGShop { Dialog = body.Graphic!, Toggles = packs, BuyButton = buy });
        // The event's argument is ignored: any change of a toggle passes its index to
        // ItemSelected.
        foreach (var (index, toggle) in shop.Toggles.Index()) toggle.Changed += _ => shop.ItemSelected(index);

        const string note = "Choose a pack, then press BUY.\nThe prices are only for show: <color=yellow>no money is charged</color>.";
        body.Text(note, Lettering.Body().Left, -150, 225, 690, 70);
        buy.DoesQuietly(shop.OnButtonBuy);
        dialog.ClosesWith(shop.Hide);
        return shop;
    }

    static Toggle Pack(SceneObject body, string picture, int index)
    {
        // Index 4 gives column 1 and row 1, so x is 0 and y is 208 - 148 = 60; index 0 lands at
        // -340, -148.
        var (x, y) = ((index % Columns - 1) * (CardWidth + 20), index / Columns * (CardHeight + 18) - 148);
        var color = index < Columns ? Palette.Purple : Palette.Blue.Darker(0.15f);
        var card = body.Plate(Plates.Card(color), x, y, CardWidth, CardHeight).Named($"Pack {index + 1}");
        card.Picture(Art.Glow, -82, 0, 170).Tinted(Palette.Gold.WithAlpha(0.6f));
        card.Picture(Art.Item(picture), -82, 0, 138);
        // The four named labels start blank and no reference to them is kept here, so their names
        // should stay as they are.
        card.Text("", Lettering.White(20), 70, -68, 160).Object.Named("LabelGold");
        card.Text("", Lettering.White(19).In(Palette.Green.Lighter(0.55f)), 70, -41, 160).Object.Named("LabelBonus");
        card.Text("", Lettering.Gold(38), 70, 0, 164).Object.Named("LabelTotal");
        card.Plate(Plates.Well, 70, 58, 140, 42);
        card.Text("", Lettering.White(22), 70, 58, 120).Object.Named("LabelPrice");

        // The mark frames the whole card and carries the tick as its child, so the toggle has one
        // object to switch.
        var chosen = card.Plate(Plates.Neon(Palette.Green.Lighter(0.3f)) with { Radius = 18 }, 0, 0, CardWidth, CardHeight);
        chosen.Plate(Plates.Glossy(Palette.Green), -134, -69, 42, 42).Picture(Art.Icon("check"), 0, 0, 28);
        return card.Add(new Toggle { OnMark = chosen });
    }
}
