/*
 * Builds everything the animal free spins show and returns the feature that runs them. Two prize
 * windows open and close the round, and a side card counts the spins and the winnings. The feature
 * is created after these parts because it holds them, and the windows get their buttons last
 * because those call the feature. The machine's hero and theme colours are read from the screen,
 * so the same code dresses any machine.
 */
using Harlo.Game.SlotScene.BonusSymbols;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;

namespace Harlo.Scenes.ChipGames;

/// <summary>The start panel, counter and final panel of the animal free spins, with the machine's best symbol as their hero.</summary>
static class AnimalPanels
{
    public static AnimalFreeSpins Build(MachineScreen screen, BonusMusic music, BonusSigns signs)
    {
        var (theme, place) = (screen.Theme, MachinePlaces.FeatureCounter);
        var hero = screen.Hero;
        var start = new PrizeWindow(screen.Layers.Boards, "Animal panel", theme.Panel, "free-spins", hero)
            .Says("YOU HAVE WON", "Every spin is free and pays at your bet. The count starts after your first win.",
                $"{AnimalFreeSpins.Spins} FREE SPINS");
        var final = new PrizeWindow(screen.Layers.Boards, "Animal result", theme.Panel, "free-spins", hero)
            .Says("Bonus Game Over", "Your free spins won this. It is already in your balance.").Celebrates();

        var card = screen.Layers.SidePanels.Plate(Plates.Card(theme.Panel) with { Halo = theme.Accent },
            place.X, place.Y, place.Width, place.Height);
        card.Named("Animal counter").Animated(Motions.PopIn).Hidden();
        card.Text("FREE SPINS", Lettering.White(20), 0, -66, place.Width - 20);
        card.Picture(hero, -44, -19, 68).Animated(Motions.Pulse());
        // A separate label, so the feature can show or hide the hint without touching the count.
        var hint = card.Text("starts after a win", Lettering.Caption(14).In(Color.White), 0, 24, place.Width - 12);

        var bet = MachinePlaces.TotalBet;
        // Reads "FREE" in the place of the total bet. It lies in another layer than the counter
        // card and would not follow it by itself.
        var free = screen.Layers.Bars.Group("Free bet").Hidden();
        free.Readout("TOTAL BET", bet.X, bet.Y, bet.Width, bet.Height, Lettering.Gold(26)).Text = "FREE";
        // Makes the card the single switch: showing or hiding it does the same to the free bet
        // sign.
        card.Add(new ShowEvents { Shown = free.Show, Hidden = free.Hide });

        // The two veils fade out by themselves each time they are shown, the flash in 0.6 seconds
        // and the black-out in 3.
        var spins = screen.AddFeature(new AnimalFreeSpins
        {
            Music = music,
            Signs = signs,
            BonusResultPanelANimal = start.Panel.Root,
            CommonFlasher2020PAss = BonusIntro.Veil(screen, "Flash", theme.Accent.Lighter(0.6f).WithAlpha(0.6f), 0.6f),
            BonusResultPanelFInal = final.Panel,
            Counter = card,
            BonusFreeSpinCountAnimal = card.Text("", Lettering.Gold(56), 40, -18, 84),
            TotalANimalBonusWInsPass = card.Readout("BONUS WIN", 0, 58, place.Width - 14, 46, Lettering.Gold(20)),
            NotCountingHint = hint.Object,
            PassingBlackCOmmonShader = BonusIntro.Veil(screen, "Black-out", Palette.Ink.WithAlpha(0.7f), 3),
        });
        start.Offers("START", "Start free spins", spins.FreeBonusSPinSTartFUnc);
        final.Offers("CONTINUE", "End free spins", spins.FreeBonusSPinENDFUnc);
        return spins;
    }
}
