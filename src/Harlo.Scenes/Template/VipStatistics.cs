/*
 * Keeps four running figures for one visit and shows them in a dialog. The machine's events feed
 * spins, line wins and best win, while VipClubScene feeds the sum paid by powers through
 * NoteDoubled. The figures live in the Tally objects alone, so a newly built scene starts again
 * from zero.
 */
using Harlo.Game.Common;
using Harlo.Game.Template;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Template;

/// <summary>The member's standing, and how this visit to the club has gone.</summary>
sealed class VipStatistics
{
    /// <summary>
    /// A field because NoteDoubled needs it later; the other tallies are captured by the handlers
    /// below.
    /// </summary>
    readonly Tally doubled;

    public VipStatistics(SceneObject layer, TemplateSlots machine)
    {
        Dialog = layer.Dialog("statistics", "YOUR STATISTICS", 760, 500);
        var body = Dialog.Body;
        body.VipStrip(0, -160);
        body.Sunburst(Palette.Gold.WithAlpha(0.7f), -245, 15, 240);
        body.Picture(Art.VipBadge(VipStanding.Of(layer.Game.Prefs).Tier), -245, 15, 170).Animated(Motions.Bob(4));
        body.Text("THIS VISIT", Lettering.Gold(24), 110, -98, 400);

        Tally Figure(string caption, float x, float y) => new(body.Readout(caption, x, y, 220, 84, Lettering.Gold(32)));
        var (spins, won, best) = (Figure("SPINS", -6, -26), Figure("LINE WINS", 226, -26), Figure("BEST WIN", -6, 72));
        doubled = Figure("PAID BY POWERS", 226, 72);
        machine.SpinStarted += () => spins.Set(spins.Value + 1);
        machine.LinesPaid += win =>
        {
            // Wins of 40, 100 and 60 give LINE WINS 200 and BEST WIN 100.
            won.Set(won.Value + win);
            best.Set(Math.Max(best.Value, win));
        };
    }

    public Dialog Dialog { get; }

    public void NoteDoubled(double win) => doubled.Set(doubled.Value + win);

    sealed class Tally
    {
        readonly Label text;

        public Tally(Label text)
        {
            this.text = text;
            Set(0);
        }

        public double Value { get; private set; }

        /// <summary>
        /// Stores the value first and then writes it out, so the label and Value cannot drift
        /// apart.
        /// </summary>
        public void Set(double value) => text.Text = Numbers.Grouped(Value = value);
    }
}
