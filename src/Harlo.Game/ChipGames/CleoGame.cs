using Harlo.Game.ChipGames.Classy;
using Harlo.Game.ChipGames.Cleopatra;
using Harlo.Game.Common;
using Harlo.Game.SlotScene;
using Harlo.Game.SlotScene.BonusSymbols;
using Harlo.Platform.Audio;
using Harlo.Platform.Routines;

namespace Harlo.Game.ChipGames;

/// <summary>A machine's Cleopatra bonus and its Classy chip bonus, which is chosen and set up here.</summary>
public sealed class CleoGame : BonusFollowUp
{
    /// <summary>How long the player may still change the choice.</summary>
    public const float StartSeconds = 2;

    public required CleopatraBonus Cleopatra { get; init; }
    public required ClassySpins Spins { get; init; }
    public required ClassyResult Result { get; init; }
    public required ClassyMenu Menu { get; init; }

    /// <summary>The game chosen in the menu on show, if any; it cannot be chosen again, but another may be instead.</summary>
    public ClassyVariant? Chosen { get; private set; }

    /// <summary>Opens the choice of the three Classy games.</summary>
    public override void Offer()
    {
        Chosen = null;
        Menu.Panel.Show();
    }

    public void ClassyBonusGameButtonFuncOne() => Choose(ClassyVariant.CollectChips);

    public void ClassyBonusGameButtonFuncTwo() => Choose(ClassyVariant.LockinChips);

    public void ClassyBonusGameButtonFuncTree() => Choose(ClassyVariant.JewelBlast);

    /// <summary>Sets the board up for the variant chosen last, whichever it is, and plays it to its result.</summary>
    public void ClassyBonusGameOneCollectChipsFuncStart()
    {
        Prefs[Keys.BonusGameTotalWinClassy] = 0;
        Prefs[Keys.JackpotWinState] = 0;
        Audio.SoundPlay(Clip.Collect);
        Machine.AutoSpin.AutoSpinToggledOutCall();

        var round = new ClassyRound(ClassyVariant.Of(Prefs[Keys.ClassyBonusGameID]));
        Result.PayAfter(round, Spins.Play(round));
    }

    protected override void Awake() => Result.Finished += () => Turns.Release(this);

    void Choose(ClassyVariant variant)
    {
        if (Chosen == variant) return;
        Chosen = variant;
        Game.Find<DoubleWinOffer>()?.HideDoubleWinButtonFunc();
        Audio.SoundPlay(Clip.PanelButton);
        Prefs[Keys.ClassyBonusGameID] = variant.Id;
        Audio.SoundPlay(Clip.Payout);
        Menu.ChosenTitle.Text = variant.Title;
        Menu.ChosenTab.Sprite = Game.Resources.LoadSprite(variant.TabPath);
        Menu.Chosen.Reshow();
        Restart(ClassyBonusStartSlower());
    }

    IEnumerator<Wait> ClassyBonusStartSlower()
    {
        yield return Wait.Seconds(StartSeconds);
        Menu.Chosen.Hide();
        Menu.Panel.Hide();
        ClassyBonusGameOneCollectChipsFuncStart();
    }
}
