using Harlo.Game.Addons.Gods;
using Harlo.Game.ChipGames;
using Harlo.Game.Common;
using Harlo.Game.SlotScene;
using Harlo.Game.SlotScene.Gods;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Routines;

namespace Harlo.Game.Addons;

/// <summary>The storm that leads from the reels to the gods.</summary>
/// <param name="LightningEffectSet">The bolts, and the words that go with them.</param>
/// <param name="Gates">The gates of Olympus, which open after them.</param>
/// <param name="Glare">The light that pours out of the gates.</param>
public sealed record StormStage(SceneObject Root, SceneObject LightningEffectSet, SceneObject Gates, SceneObject Glare);

/// <summary>
/// The gods pick bonus: teaser, lightning, a pick among eight boxes and the picked god's free games, over and over until the joker is picked.
/// It starts after the controller, and so opens the machine for stakes.
/// </summary>
public sealed class IconCHangerScript : MachineFeature
{
    public const float TitleAtSeconds = 5;
    public const float GatesAtSeconds = 9;

    const float PauseBeforeLightning = 2;
    const float RoarAfterSeconds = 2.7f;

    public required GodsTeaser Teaser { get; init; }
    public required StormStage Storm { get; init; }
    public required GodsMenu Menu { get; init; }
    public required GodsFreeGames FreeGames { get; init; }
    public required GodsTotal Total { get; init; }

    /// <summary>Lies over the stake's controls and the pay-table button for the whole bonus.</summary>
    public required SceneObject BetLock { get; init; }

    /// <summary>The panel that tells what each god does.</summary>
    public required SceneObject PayTableIconSet { get; init; }

    bool LeadsToCleopatra => Prefs[Keys.GameThemeID] == GameThemes.Two;
    SceneObject InBonusGameGate => Machine.Gates.InBonusGameGate;

    public void ClearOnSpinButon() => Teaser.Reset();

    /// <summary>Clears the reels for the Cleopatra bonus, which takes the menu's place in theme two.</summary>
    public void ResetForCleoGame() => Teaser.Reset();

    /// <summary>For developers: counts the stored total up again.</summary>
    public void testTestTestwin() => Total.Count();

    public void OpenPaytableFunc() => PayTableIconSet.Show();

    public void ClosePaytableFunc() => PayTableIconSet.Hide();

    /// <summary>The reveal's button: on to the god's free games, or to the total.</summary>
    public void GoToBonusGameNow()
    {
        if (Menu.Revealed is not { } god) return;
        Audio.SoundPlay(Clip.BonusTrigger);
        Menu.Close();
        InBonusGameGate.Hide();
        if (god == God.Joker)
        {
            Prefs[Keys.BonusGmCount] = Prefs[Keys.BonusGameAnimStart] = 0;
            Audio.SoundPlay(Clip.Splash);
            Total.Open();
        }
        else
        {
            Turns.HandOver(this, FreeGames);
            FreeGames.Arm();
        }
    }

    /// <summary>Takes over again when a god's free games have run out.</summary>
    public void LightingEffectReloader()
    {
        Turns.HandOver(FreeGames, this);
        Restart(LightingEffectReloaderSLower());
    }

    /// <summary>The final panel's button.</summary>
    public void BonusGameResultFinal()
    {
        Total.Close();
        Leave();
    }

    protected override void Awake()
    {
        Teaser.Won += byDraw => Turns.Request(this, () => Restart(FinalBonusWinNormal(byDraw)));
        FreeGames.RanOut += LightingEffectReloader;
    }

    protected override void Start() => ResetKeys();

    protected internal override void OnSpinStarted()
    {
        ClearOnSpinButon();
        Teaser.RandomGeneratorReloader();
    }

    IEnumerator<Wait> FinalBonusWinNormal(bool byDraw)
    {
        InBonusGameGate.Show();
        Machine.AutoSpin.AutoSpinToggledOutCall();
        Teaser.ShowWinningSymbols();
        while (Teaser.IsStepping) yield return Wait.Frame;
        if (!byDraw) yield return Wait.Seconds(PauseBeforeLightning);

        Audio.SoundPlay(Clip.BonusLoop);
        Audio.SoundPlay(Clip.Splash);
        if (!LeadsToCleopatra) Audio.SoundPlayCoroutine(Clip.Roar, RoarAfterSeconds);
        Teaser.Celebrate();
        Restart(LightningEffectAnim());
    }

    IEnumerator<Wait> LightingEffectReloaderSLower()
    {
        yield return Wait.Seconds(PauseBeforeLightning);
        while (Slot.IsSplashDue) yield return Wait.Frame;
        Prefs[Keys.BonusGMFreeSpinsCount] = GodsFreeGames.Games;
        Restart(LightningEffectAnim());
    }

    IEnumerator<Wait> LightningEffectAnim()
    {
        BetLock.Show();
        Storm.Gates.Hide();
        Storm.Glare.Hide();
        Storm.LightningEffectSet.Show();
        Storm.Root.Show();
        yield return Wait.Seconds(TitleAtSeconds);

        Audio.SoundPlay(Clip.Splash);
        Audio.SoundPlay(Clip.Fanfare);
        yield return Wait.Seconds(GatesAtSeconds - TitleAtSeconds);

        Storm.LightningEffectSet.Hide();
        Storm.Gates.Show();
        yield return Wait.Seconds(1);

        Storm.Glare.Show();
        yield return Wait.Seconds(1);

        Storm.Root.Hide();
        FreeGames.Board.Close();
        if (LeadsToCleopatra) HandOverToCleopatra();
        else OpenMenu();
    }

    void OpenMenu()
    {
        Teaser.Reset();
        Menu.Open();
    }

    void HandOverToCleopatra()
    {
        Audio.SoundPlay(Clip.Rumble);
        ResetForCleoGame();
        InBonusGameGate.Hide();
        Leave();
        Game.Find<CleoGame>()?.Cleopatra.Offer();
    }

    void Leave()
    {
        ResetKeys();
        BetLock.Hide();
        Teaser.Rearm();
        Turns.Release(this);
    }

    void ResetKeys()
    {
        Prefs[Keys.BonusGameNowLive] = Prefs[Keys.BonusGameAnimStart] = Prefs[Keys.BonusGmCount] = 0;
        Prefs[Keys.BonusGMFreeSpinsCount] = GodsFreeGames.Games;
    }
}
