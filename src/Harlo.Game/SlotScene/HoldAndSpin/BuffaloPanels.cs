using Harlo.Game.Common;
using Harlo.Platform.Audio;
using Harlo.Platform.Routines;

namespace Harlo.Game.SlotScene.HoldAndSpin;

/// <summary>
/// On the buffalo machines, a win with a multiplier wild in the window is paid again by that wild's panel.
/// The result window follows; what the panels pay during free spins or another feature is summed up in one window afterwards.
/// </summary>
public sealed class BuffaloPanels : MachineFeature
{
    public static readonly IReadOnlyList<int> MachineIds = [18, 23];

    double unreported;

    public required IReadOnlyList<MultiplierBonusz> Panels { get; init; }

    /// <summary>The result window.</summary>
    public required FinalWinResultBufflo BuffaloWindow { get; init; }

    protected internal override void OnSpinReset() => HidePanels();

    protected internal override void OnWinningSpin(double gameWin)
    {
        // In free spins the game's win is the series' total, most of which the panels have seen before.
        var win = Slot.gameResult.SpinWin;
        var due = Panels.Where(panel => Slot.Deck.Any(symbol => Slot.Symbols[symbol].type == panel.Wild)).ToList();
        if (win <= 0 || due.Count == 0) return;

        var paid = due.Sum(panel => panel.Pay(win));
        var seconds = due.Min(panel => panel.SecondsToResult);
        Audio.SoundPlay(Clip.Roar);
        if (Prefs.IsOn(Keys.AnimalBonusGate)) return;

        unreported += paid;
        if (Turns.IsDue(this)) return;
        if (Turns.TryTake(this)) Run(Report(seconds));
        else Turns.Request(this, () => Run(Report(0)));
    }

    protected override void Start() => Prefs[Keys.BuffaloWindowGate] = Prefs[Keys.BuffaloAutoSpinGate] = 0;

    protected override void Update()
    {
        if (Prefs.IsOn(Keys.BuffaloWindowGate) && !BuffaloWindow.IsShown && BuffaloWindow.MayOpen) OpenWindow();
        if (!Prefs.IsOn(Keys.BuffaloAutoSpinGate)) return;
        Prefs[Keys.BuffaloAutoSpinGate] = 0;
        if (!Prefs.IsOn(Keys.AnimalBonusGate)) Machine.AutoSpin.AutoSpinToggledOutCall();
        Restart(ClearAway());
    }

    IEnumerator<Wait> Report(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Prefs[Keys.BuffaloWindowGate] = 1;
        while (Prefs.IsOn(Keys.BuffaloWindowGate) || BuffaloWindow.IsShown) yield return Wait.Frame;
        Turns.Release(this);
    }

    void OpenWindow()
    {
        Prefs[Keys.BuffaloWindowGate] = 0;
        (Prefs[Keys.MultiplierWInFInalResultPAss], unreported) = (unreported, 0);
        HidePanels();
        BuffaloWindow.Open("PAID BY YOUR MULTIPLIER WILDS", BuffaloWindow.OweSecondCredit());
    }

    /// <summary>Where no window follows at once, the panels must not stay over what does.</summary>
    IEnumerator<Wait> ClearAway()
    {
        yield return Wait.Seconds(Panels[^1].SecondsToResult);
        if (Turns.Holder != this) HidePanels();
    }

    void HidePanels()
    {
        foreach (var panel in Panels) panel.Hide();
    }
}
