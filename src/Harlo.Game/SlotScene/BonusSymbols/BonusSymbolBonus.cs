using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.SlotScene.HoldAndSpin;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;

namespace Harlo.Game.SlotScene.BonusSymbols;

/// <summary>The game that three BONUS symbols lead to. It is handed the turn, and releases it and the bonus gate when it is done.</summary>
public abstract class BonusFollowUp : MachineFeature
{
    /// <summary>Shows the panel from which the player starts the game.</summary>
    public abstract void Offer();
}

/// <summary>Answers three or more BONUS symbols: labels them, plays the intro and passes on to the machine's bonus game.</summary>
public sealed class BonusSymbolBonus : MachineFeature
{
    const float SecondsOnSymbols = 2.5f;

    static readonly string[] SymbolKinds = [SymbolTags.BonusSym, SymbolTags.BonusSymWild, SymbolTags.BonusSymTriple];

    public required BonusFollowUp FollowUp { get; init; }
    public required BonusMusic Music { get; init; }
    public required BonusSigns Signs { get; init; }
    public required TriggerLights Lights { get; init; }

    /// <summary>The intro's blazing title.</summary>
    public required SceneObject PassBonusFireText { get; init; }

    /// <summary>Shows while a bonus that was won waits for free spins or another feature to end.</summary>
    public required SceneObject WaitingSign { get; init; }

    /// <summary>Writes an amount on every BONUS symbol and sets the symbols dancing.</summary>
    public void ClassyBonusSystemFunc()
    {
        foreach (var (label, text) in Labels().Zip(BonusLabels.Draw(Game.Random, Prefs))) label.Text = text;
        SymbolTags.Dance(Game, SymbolTags.BonusSym);
    }

    /// <summary>Puts the labels and the bonus symbols of all kinds back to rest.</summary>
    public void ClassyBonusSystemFuncRESET()
    {
        foreach (var label in Labels()) label.Text = BonusLabels.AtRest;
        foreach (var symbol in SymbolKinds.SelectMany(Game.Scenes.FindAllByTag)) symbol.Reshow();
    }

    /// <summary>Plays the intro from its title on, for another trigger that has handed over the turn.</summary>
    public void Announce() => Restart(BonusMenuCallClassicSystemBonus(secondsOnSymbols: 0));

    protected internal override void OnSpinReset()
    {
        ClassyBonusSystemFuncRESET();
        Signs.SplashBlinkCommon.Hide();
    }

    protected internal override void OnBonusCheck()
    {
        if (!Prefs.IsOn(Keys.SystemBonusGame) || !Prefs.IsOn(Keys.BonusGameReadyGate) || Prefs[Keys.BonusGameMultiplerXON] != 0) return;
        Lights.LightBonus();
        ClassyBonusSystemFunc();
        Audio.SoundPlay(Clip.BonusTrigger);
        Turns.Request(this, () => Restart(BonusMenuCallClassicSystemBonus(SecondsOnSymbols)));
    }

    protected override void Update() => WaitingSign.SetShown(Turns.Holder != this && Turns.IsDue(this));

    IEnumerable<Label> Labels() => Game.Scenes.FindAllByTag(SymbolTags.BonusLabel).Select(item => item.Graphic).OfType<Label>();

    IEnumerator<Wait> BonusMenuCallClassicSystemBonus(float secondsOnSymbols)
    {
        Machine.Gates.InBonusGameGate.Show();
        Machine.Board.ReadyTextArrows.Hide();
        Signs.SpecialDownBarObj.Show();
        Lights.LightBonus();

        // Long icons may be lying over the very symbols that won.
        Game.Find<LongIconTeaser>()?.LongVampIConsSymbols.HideAll();
        yield return Wait.Seconds(secondsOnSymbols);

        PassBonusFireText.Show();
        Audio.SoundPlay(Clip.BonusIntro);
        Music.Begin();
        yield return Wait.Seconds(4.5f);

        PassBonusFireText.Hide();
        Turns.HandOver(this, FollowUp);
        FollowUp.Offer();
    }
}
