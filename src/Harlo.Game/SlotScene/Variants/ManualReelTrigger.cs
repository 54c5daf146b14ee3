using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.SlotScene.BonusSymbols;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Routines;

namespace Harlo.Game.SlotScene.Variants;

/// <summary>A reel's draw, both ends included. Three values from the first lucky one light its gate, one for each row.</summary>
public sealed record GateDraw(int Least, int Greatest, int FirstLucky);

/// <summary>Where its key says so, lights gates on the reels by its own chance. Three of them start the machine's bonus game.</summary>
public sealed class ManualReelTrigger : MachineFeature
{
    public static readonly IReadOnlyList<GateDraw> Draws = [new(0, 31, 2), new(2, 32, 6), new(3, 29, 10), new(4, 31, 14), new(4, 46, 18)];

    /// <summary>Per row from the top, the flag that puts a gate there and the one that makes it celebrate.</summary>
    public static readonly IReadOnlyList<(string Land, string Win)> RowFlags =
        [("GateOne", "GateWin"), ("GateTwo", "GateWin2"), ("GateTree", "GateWin3")];

    const int LastReel = MachineTable.ReelCount - 1;
    const int OneShort = WinEvaluator.TriggerCount - 1;
    const float BoosterAtSeconds = 2.6f;
    const float BoosterSeconds = 1.8f;
    const float FirstLampSeconds = 0.9f;
    const float NextLampSeconds = 0.5f;

    bool isRunning;

    /// <summary>Per reel, its gate.</summary>
    public required IReadOnlyList<SceneObject> BonusTriigerSet { get; init; }

    public required TriggerLights Lights { get; init; }
    public required BonusSymbolBonus Bonus { get; init; }

    public void CommonTriggerClassicFunc()
    {
        Gate[] gates =
        [
            .. Draws.Select((draw, reel) => new Gate(reel, Game.Random.Range(draw.Least, draw.Greatest + 1) - draw.FirstLucky))
                .Where(gate => gate.Row >= 0 && gate.Row < RowFlags.Count),
        ];
        ShowGates(gates);
        ShowBooster(false);
        if (gates.Length > OneShort) Turns.Request(this, () => Restart(StartBonus(gates)));
        Restart(NeonLightFunc(gates));
        Restart(CommonTriggerClscRunFunc(gates));
    }

    protected internal override void OnSpinStarted()
    {
        if (Prefs.IsOn(Keys.ManualBonusGame)) CommonTriggerClassicFunc();
    }

    IEnumerator<Wait> CommonTriggerClscRunFunc(Gate[] gates)
    {
        isRunning = true;
        yield return Wait.Seconds(BoosterAtSeconds);
        if (gates.Count(gate => gate.Reel != LastReel) == OneShort)
        {
            ShowBooster(true);
            Audio.SoundPlay(Clip.Anticipation);
        }

        yield return Wait.Seconds(BoosterSeconds);
        ShowBooster(false);
        isRunning = false;
    }

    IEnumerator<Wait> NeonLightFunc(Gate[] gates)
    {
        for (var reel = 0; reel <= LastReel; reel++)
        {
            yield return Wait.Seconds(reel == 0 ? FirstLampSeconds : NextLampSeconds);
            if (!BonusTriigerSet[reel].IsShown) continue;
            Lights.NeonLightSet.ReelLamps[reel].Show();
            if (reel != LastReel || gates.Length == OneShort) Audio.SoundPlay(Clip.BonusSymbol);
        }
    }

    IEnumerator<Wait> StartBonus(Gate[] gates)
    {
        Machine.Gates.InBonusGameGate.Show();
        while (isRunning) yield return Wait.Frame;

        // Free spins that came first have put their own gates up.
        ShowGates(gates);
        foreach (var (reel, row) in gates) BonusTriigerSet[reel].SetFlag(RowFlags[row].Win, true);
        Audio.SoundPlay(Clip.BonusTrigger);
        Turns.HandOver(this, Bonus);
        Bonus.Announce();
    }

    void ShowGates(Gate[] gates)
    {
        BonusTriigerSet.HideAll();
        foreach (var (reel, row) in gates)
        {
            BonusTriigerSet[reel].Show();
            BonusTriigerSet[reel].SetFlag(RowFlags[row].Land, true);
        }
    }

    void ShowBooster(bool shown)
    {
        Machine.Gates.BoosterRunnerReel.SetShown(shown);
        Lights.NeonLightSet.Booster.SetShown(shown);
    }

    readonly record struct Gate(int Reel, int Row);
}
