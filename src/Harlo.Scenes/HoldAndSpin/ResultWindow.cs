/*
 * Lays out the dialog that counts up a feature's win and wires its buttons to the
 * FinalWinResultBufflo component that drives it. While the count runs, skipping ends it;
 * afterwards collecting credits the balance, closes the window and sends coins flying if there was
 * a win. The video button hands over to the top layer's offer instead. Build only prepares the
 * window.
 */
using Harlo.Game.SlotScene.HoldAndSpin;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;
using Harlo.Scenes.Shop;

namespace Harlo.Scenes.HoldAndSpin;

/// <summary>The window that counts up a feature's win and offers a video for more.</summary>
public static class ResultWindow
{
    public const string Name = "Result window";
    public const string CollectButton = "Collect result";
    public const string VideoButton = "Watch result video";
    public const string SkipButton = "Skip result count";

    internal static FinalWinResultBufflo Build(MachineScreen screen, string title, string hero, string emblem)
    {
        var theme = screen.Theme;
        var (root, body, _) = screen.Layers.Boards.Dialog(Name, title, 720, 500, theme.Panel, Motions.BurstIn);
        body.Sunburst(theme.Accent, 0, -116, 330);
        foreach (var side in (int[])[-1, 1]) body.Picture(theme.Picture(emblem), side * 220, -110, 130).Animated(Motions.Sway(side * 7));
        body.Picture(theme.Picture(hero), 0, -124, 180).Animated(Motions.Pulse());
        body.Sparkles(0, -110, 620, 180, perSecond: 10);
        var reckoning = body.Text("", Lettering.White(24), 0, -12, 640);
        var figure = body.Readout(null, 0, 58, 560, 92, Lettering.Gold(62));

        // One machine's win is paid twice, so its note moves left to make room for a balance
        // figure; elsewhere that label is null and the component has to cope without it.
        var paysTwice = screen.Id == FinalWinResultBufflo.PaysTwiceOn;
        var note = paysTwice ? "The pharaoh pays it twice! Your balance:" : "Paid on top of your line wins";
        body.Text(note, Lettering.Caption(18), paysTwice ? -90 : 0, 126, 400);
        // Skip and collect share the same spot, so the component must show only one of them at a
        // time.
        var skip = body.Button("SKIP", Palette.Purple, 0, 190, 180, 56, SkipButton);
        var collect = body.Button("COLLECT", Palette.Green, 0, 190, 250, 76, CollectButton).Animated(Motions.PopIn.Then(Motions.Pulse(0.04f)));
        var video = body.Button("", Palette.Blue, 165, 190, 310, 76, VideoButton).Animated(Motions.PopIn);
        video.Object.Picture(Art.Item("video"), -114, 0, 58);
        video.Object.Text("WATCH FOR ANOTHER", Lettering.White(16), 30, -17, 220);

        var window = root.Add(new FinalWinResultBufflo
        {
            PassingMutlplyBonusTotalFinal = figure,
            PassingDOubledValueTxt = video.Object.Text("", Lettering.Gold(30), 30, 11, 220),
            Reckoning = reckoning,
            MainBalancetextPass = paysTwice ? body.Text("", Lettering.Gold(22).Left, 210, 126, 190) : null,
            PurchaseDoneGate = screen.Gates.PurchaseDoneGate,
            MainWindowpanel = root,
            ButtonSet1 = collect.Object,
            ButtonSet2 = video.Object,
            SkipButton = skip.Object,
        });

        // A result of nothing has no video beside it.
        collect.Object.WhenShown(() => collect.Object.Position = collect.Object.Position with { X = window.LooperCount > 0 ? -185 : 0 });
        // Made once here and shown again at each collection.
        var coins = screen.CoinsToBalance();
        skip.Does(window.SkipCount);
        collect.Does(Collect);
        video.Does(screen.Layers.Top.ResultVideoOffer(root, screen.Gates.PurchaseDoneGate).WatchRewardAdFunc);
        // Going back does what the visible button would: the first press during a count only
        // finishes it, and the next collects.
        root.OnBack = () =>
        {
            if (window.IsCounting) window.SkipCount();
            else Collect();
        };
        return window;

        // The win is credited before the window closes. LooperCount is read after CloseFunc, so
        // the coins depend on CloseFunc leaving it as it was.
        void Collect()
        {
            window.UpdateCOinsToMainBalance();
            window.CloseFunc();
            if (window.LooperCount > 0) coins.Reshow();
        }
    }
}
