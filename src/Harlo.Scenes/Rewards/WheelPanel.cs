/*
 * Builds the prize wheel's window, hidden, and wires it up. Build lays out a stand with the disc,
 * rim, hub and pointer, and beside it a panel with readouts and buttons, then hands these to
 * makeWheel as links. The wheel that comes back is added to the disc; it gets the presses, and its
 * ticks flick the pointer. The record keeps the root, the wheel and an empty group for offers.
 */
using Harlo.Game.Common;
using Harlo.Game.Kit.Wheel;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Rewards;

/// <summary>The prize wheel's window. Chip packs go into the box of 380 by 110 round the origin of its offers.</summary>
public sealed record WheelPanel(SceneObject Root, PrizeWheel Wheel, SceneObject Offers)
{
    public const string Name = "Wheel";
    public const string SpinButton = "Spin the wheel";

    /// <summary>One for each segment of the disc's picture.</summary>
    public static readonly IReadOnlyList<int> Prizes =
        [1_000_000, 20_000, 100_000, 40_000, 250_000, 30_000, 500_000, 25_000, 150_000, 50_000, 75_000, 60_000];

    const float WheelX = -245;
    const float WheelY = 12;
    const float DiscSize = 540;
    const string Flick = "Flick";

    /// <summary>
    /// All three take 0 to 0 and 1 to 1. The last is Ease.In mirrored, so it starts fast and slows
    /// down: at 0 it gives 1 - In(1) = 0.
    /// </summary>
    static readonly Func<float, float>[] Curves = [Ease.Out, t => Ease.Out(Ease.InOut(t)), t => 1 - Ease.In(1 - t)];

    /// <summary>A hidden window, for a parent on the canvas's corner.</summary>
    /// <param name="makeWheel">Makes the lobby's wheel or a machine's.</param>
    public static WheelPanel Build(SceneObject parent, Func<WheelLinks, PrizeWheel> makeWheel)
    {
        var root = parent.Cover(Name, dim: 0.82f);
        var stand = root.Group("Stand", WheelX, WheelY).Animated(Motions.BurstIn);
        stand.Picture(Art.Glow, 0, 0, 800).Tinted(Palette.Pink.WithAlpha(0.7f));
        var disc = Disc(stand);
        // Rim and hub belong to the stand and not to the disc, so they keep still while the disc
        // turns.
        stand.Picture(new Sprite("wheel/rim"), 0, 0, DiscSize * 1.16f);
        stand.Picture(new Sprite("wheel/hub"), 0, 0, 130);
        // A flick jumps to -16 degrees at once and swings back evenly: halfway through its 0.16
        // seconds it stands at -8.
        var pointer = stand.Picture(new Sprite("wheel/pointer"), 0, -DiscSize * 0.54f, 84, 104).Object
            .Add(new Animator().On(Flick, new Motion(0.16f, t => Pose.Rest.Turned(-16 * (1 - t)))));
        stand.Sparkles(0, 0, 640, 640);

        var side = root.Plate(Plates.Panel(Palette.Royal), 345, 15, 430, 590).Animated(Motions.SlideIn(160, 0));
        side.TitleRibbon("LUCKY WHEEL", 0, -295, 310);
        var balance = side.Readout("BALANCE", 0, -215, 370, 62);
        var won = side.Readout("YOU WON", 0, -128, 370, 88, Lettering.Gold(46));
        won.Text = "0";
        var chips = side.Readout("CHIPS", -85, -42, 200, 62);
        side.Text("One chip,\none spin", Lettering.Body(20), 105, -42, 150);
        var spin = side.Button("SPIN", Palette.Green, 0, 58, 370, 96, SpinButton).Animated(Motions.Pulse(0.03f));
        side.Text("Each daily reward brings more chips.", Lettering.Caption(16), 0, 132, 380);

        var celebration = root.Group("Celebration").Hidden();
        // Frames the winnings readout from outside the panel: the panel's y of 15 plus the
        // readout's -128 gives -113, and 376 by 94 leaves 3 units on each side of 370 by 88. If
        // the readout moves, this must follow.
        celebration.Plate(Plates.Neon(Palette.Gold) with { Radius = 20 }, 345, -113, 376, 94).Animated(Motions.Glimmer());
        // Shown within the hidden group, so that the group alone decides whether the coins are
        // seen.
        celebration.FlyingCoins(balance.Object, WheelX, -150).Show();

        var wheel = disc.Add(makeWheel(new WheelLinks
        {
            prize = Prizes,
            animationCurves = Curves,
            WHeelSet = root,
            PassingChipCount = chips,
            PAssingWINAmount = won,
            ButtonTextPass = spin.Caption(),
            SpinButton = spin,
            CoinTextMain = balance,
            ChipOnImg = side.Picture(Art.Item("wheel-chip"), -160, -42, 70).Animated(Motions.Sway()).Object,
            FlyCoinsPack = celebration,
            WheelGatePass = root.Signal("Chips bought"),
        }));
        wheel.Ticked += () => pointer.Play(Flick);
        spin.DoesQuietly(wheel.SpinFUnc);
        side.IconButton($"Close {Name}", "close", Palette.Red, 201, -281).Does(wheel.CloseWheelFunc);
        root.OnBack = wheel.CloseWheelFunc;
        return new WheelPanel(root, wheel, side.Group("Offers", 0, 215));
    }

    static SceneObject Disc(SceneObject stand)
    {
        var disc = stand.Picture(new Sprite("wheel/disc"), 0, 0, DiscSize).Object;
        foreach (var (segment, prize) in Prizes.Index())
        {
            // The disc turns clockwise, so the segments follow each other the other way round.
            var spoke = disc.Group("Segment");
            // The first prize stands at -90, straight up under the pointer. Twelve prizes are 30
            // degrees apart, so the fourth is at -180, on the left. Their number and order must
            // match the picture.
            spoke.Rotation = -90 - 360f * segment / Prizes.Count;
            spoke.Text(Numbers.Grouped(prize), Lettering.White(32).Right, 165, 0, 156).Object.Named("Prize");
        }

        return disc;
    }
}
