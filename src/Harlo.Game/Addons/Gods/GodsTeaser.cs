using Harlo.Game.Common;
using Harlo.Game.SlotScene;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Routines;

namespace Harlo.Game.Addons.Gods;

/// <summary>The teaser's pictures over the reels.</summary>
/// <param name="Symbols">Per reel. The fifth is lit only by a lucky draw.</param>
/// <param name="Halos">Per reel, a second layer behind the symbol.</param>
/// <param name="Badge">Counts down to the draw that follows two symbols.</param>
/// <param name="WonSign">Shows from the moment the bonus is won to its turn.</param>
public sealed record TeaserIcons(IReadOnlyList<SceneObject> Symbols, IReadOnlyList<SceneObject> Halos, SceneObject Badge, SceneObject WonSign);

/// <summary>Lights symbols over the first four reels by its own chance. Three win the gods bonus, and two get a draw for the third.</summary>
public sealed class GodsTeaser : MachinePart
{
    public const string RunFlag = "Runb";

    /// <summary>Each step draws from 1 to this; reel n is lit by the value n.</summary>
    public const int StepDraws = 7;

    public const int Steps = 6;
    public const int LeastBoostDraw = 2;
    public const int GreatestBoostDraw = 7;
    public const int WinningBoostDraw = 5;
    public const int BoostSeconds = 5;

    const float StepSeconds = 0.57f;
    const int FirstReelStep = 2;
    const int TeasedReels = 4;
    const int BoostReel = 4;
    const int SymbolsToWin = 3;

    readonly List<int> counted = [];
    int[] winningReels = [];
    int resets;

    /// <summary>The bonus is won; the argument tells whether it took the draw.</summary>
    public event Action<bool>? Won;

    public required TeaserIcons BonusIconSet { get; init; }

    /// <summary>Per reel, the sheet of light that goes with its symbol.</summary>
    public required IReadOnlyList<SceneObject> LongAnimSheetSet { get; init; }

    /// <summary>From the win to <see cref="Rearm"/>; no further bonus can be won meanwhile.</summary>
    public bool HasWon => winningReels.Length > 0;

    public bool IsStepping { get; private set; }

    bool InFreeSpins => Slot.gameResult.InFreeSpin();
    bool MagicIsOn => Prefs.IsOn(Keys.MagicBonusGameOn);
    bool OtherBonusIsOn => MagicIsOn || Prefs.IsOn(Keys.CleoBonusGameON);

    public void RandomGeneratorReloader()
    {
        if (!HasWon && Prefs[Keys.BonusGameNowLive] == 0) Restart(RandomGenerator());
    }

    /// <summary>Ends this spin's teaser and takes its symbols away. A draw that was already earned still takes place.</summary>
    public void Reset()
    {
        Stop(RandomGenerator);
        IsStepping = false;
        resets++;
        counted.Clear();
        BonusIconSet.Symbols.HideAll();
        BonusIconSet.Halos.HideAll();
        LongAnimSheetSet.HideAll();
    }

    /// <summary>Lights the winning symbols again, as other games may have come between the win and its turn.</summary>
    public void ShowWinningSymbols()
    {
        BonusIconSet.WonSign.Hide();
        foreach (var reel in winningReels) Light(reel);
        BonusIconSet.Halos.ShowAll();
    }

    public void Celebrate()
    {
        foreach (var symbol in BonusIconSet.Symbols) symbol.SetFlag(RunFlag, true);
    }

    public void Rearm()
    {
        Reset();
        winningReels = [];
    }

    protected override void Update()
    {
        if (InFreeSpins) BonusIconSet.Badge.Hide();
    }

    IEnumerator<Wait> RandomGenerator()
    {
        IsStepping = true;
        for (var step = 1; step <= Steps; step++)
        {
            yield return Wait.Seconds(StepSeconds);
            var reel = step - FirstReelStep;
            if (Game.Random.Range(1, StepDraws + 1) == reel + 1 && reel is >= 0 and < TeasedReels) Land(reel);
        }

        IsStepping = false;
        if (HasWon) yield break;
        if (counted.Count < SymbolsToWin - 1)
        {
            Reset();
            yield break;
        }

        // Beside another bonus, two symbols still hold the machine and light up, but get no draw.
        StopAutoSpin();
        for (var reel = 0; reel < TeasedReels; reel++) BonusIconSet.Halos[reel].Show();
        if (!OtherBonusIsOn) Restart(FinalBonusWinInBoost());
    }

    void Land(int reel)
    {
        // Other games hold some reels back, so that the bonus cannot be won during them.
        var (shows, counts) = reel switch
        {
            1 => (true, true),
            3 => (true, !MagicIsOn && !InFreeSpins),
            _ => (!OtherBonusIsOn && !InFreeSpins, true),
        };
        if (shows) Light(reel);
        if (!shows || !counts) return;

        counted.Add(reel);
        Audio.SoundPlay(counted.Count == 1 ? Clip.BonusSymbol : Clip.TeaserSymbol);
        if (counted.Count < SymbolsToWin) return;

        // Won at once, or a quick next spin would wipe the three symbols out.
        Audio.SoundPlay(Clip.BonusTrigger);
        Win([.. counted], byDraw: false);
    }

    IEnumerator<Wait> FinalBonusWinInBoost()
    {
        int[] reels = [.. counted, BoostReel];
        var resetsBefore = resets;
        BonusIconSet.Badge.Reshow();
        Audio.SoundPlay(Clip.Anticipation);
        yield return Wait.Seconds(BoostSeconds);

        BonusIconSet.Badge.Hide();
        if (HasWon) yield break;
        if (!InFreeSpins && Game.Random.Range(LeastBoostDraw, GreatestBoostDraw + 1) == WinningBoostDraw)
        {
            Reset();
            Win(reels, byDraw: true);
        }
        else if (resets == resetsBefore)
        {
            Reset();
        }
    }

    void Win(int[] reels, bool byDraw)
    {
        var isNew = !HasWon;
        winningReels = reels;
        ShowWinningSymbols();
        BonusIconSet.Badge.Hide();
        BonusIconSet.WonSign.Show();
        StopAutoSpin();
        if (isNew) Won?.Invoke(byDraw);
    }

    /// <summary>A feature that is being played by auto spin is left to finish.</summary>
    void StopAutoSpin()
    {
        if (Turns.Holder is null) Machine.AutoSpin.AutoSpinToggledOutCall();
    }

    void Light(int reel)
    {
        BonusIconSet.Symbols[reel].Show();
        BonusIconSet.Halos[reel].Show();
        LongAnimSheetSet[reel].Show();
    }
}
