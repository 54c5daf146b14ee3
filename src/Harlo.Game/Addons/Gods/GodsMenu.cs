using Harlo.Game.Common;
using Harlo.Game.SlotScene;
using Harlo.Game.SlotScene.Gods;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;

namespace Harlo.Game.Addons.Gods;

/// <summary>The parts of the gods' menu, in the order in which they come up.</summary>
/// <param name="Parade">Presents the gods before the boxes are set out.</param>
/// <param name="Choice">Holds the boxes.</param>
/// <param name="Prompt">Asks for a pick.</param>
/// <param name="Suspense">The picked box, about to open.</param>
/// <param name="BoxMarker">The box as it bursts open.</param>
/// <param name="Reveal">What was in it, with the button that goes on.</param>
/// <param name="FreeGamesNote">The part of the reveal that only a god has.</param>
public sealed record MenuStage(
    SceneObject Root, SceneObject Parade, SceneObject Choice, IReadOnlyList<SceneObject> Boxes, SceneObject Prompt, SceneObject Suspense,
    SceneObject BoxMarker, SceneObject Reveal, SceneObject FreeGamesNote);

/// <summary>The eight boxes of the gods bonus, from their setting out to the reveal of the one that was picked.</summary>
public sealed class GodsMenu : MachinePart
{
    public const string PickedFlag = "Pikgt";
    public const string TurnedFlag = "Pikbck";
    public const string MarkerFlag = "BoxPikgt";
    public const float ParadeSeconds = 6;
    public const float SuspenseSeconds = 6;

    const float MarkerSeconds = 3;
    const int RoundsCounted = 6;
    const int SafeRounds = 2;

    /// <summary>Per box from the first, the one round after the safe ones in which it still holds a god.</summary>
    static readonly int?[] LuckyRound = [null, null, 4, 3, 4, 3, null, null];

    int round;
    bool acceptsPick;

    public required MenuStage Stage { get; init; }

    /// <summary>Every picture that takes the revealed face.</summary>
    public required IReadOnlyList<Image> GodSelectedIcon { get; init; }

    public required Label BonusGMNametxt { get; init; }
    public required Label BonusGMDescriptiontxt { get; init; }
    public required Label BonusGMFreeSpinsCount { get; init; }

    /// <summary>What the picked box held, once it is open.</summary>
    public God? Revealed { get; private set; }

    public void Open() => Restart(BonusGameMenuFUnc());

    public void Close()
    {
        Revealed = null;
        StopAllRoutines();
        Stage.Root.Hide();
    }

    /// <summary>Picks a box, counted from 0.</summary>
    public void SelectBonusGameFunc(int box)
    {
        if (!acceptsPick) return;
        acceptsPick = false;
        var god = God.All[Game.Random.Range(1, God.All.Count + 1) - 1];
        if (round > SafeRounds && round != LuckyRound[box]) god = God.Joker;

        Audio.SoundPlay(Clip.BoxPick);
        Prefs[Keys.BonusGMID] = god.Id;
        Stage.Boxes[box].SetFlag(PickedFlag, true);
        Restart(BonusGameSelecedFinalANims(god));
    }

    IEnumerator<Wait> BonusGameMenuFUnc()
    {
        SceneObjects.HideAll([Stage.Choice, Stage.Suspense, Stage.BoxMarker, Stage.Reveal]);
        Stage.Parade.Show();
        Stage.Root.Show();
        yield return Wait.Seconds(ParadeSeconds);

        round = Math.Min(Prefs[Keys.BonusGmCount], RoundsCounted - 1) + 1;
        Prefs[Keys.BonusGmCount] = round % RoundsCounted;
        Stage.Parade.Hide();
        Stage.Prompt.Show();
        Stage.Choice.Show();
        acceptsPick = true;
    }

    IEnumerator<Wait> BonusGameSelecedFinalANims(God god)
    {
        Prefs[Keys.BonusGameMultilerCount] = 1;
        Prefs[Keys.BonusGameNowLive] = 1;
        Prefs[Keys.BonusGMFreeSpinsCount] = GodsFreeGames.Games;
        BonusGMFreeSpinsCount.Text = "FREE BONUS GAMES";
        (BonusGMNametxt.Text, BonusGMDescriptiontxt.Text) = (god.Title, god.Description);
        foreach (var icon in GodSelectedIcon) icon.Sprite = Game.Resources.LoadSprite(god.SpritePath);
        Stage.FreeGamesNote.SetShown(god != God.Joker);
        if (god == God.Joker) Audio.SoundPlay(Clip.GodChosen);
        Stage.Prompt.Hide();
        Stage.Suspense.Show();
        yield return Wait.Seconds(SuspenseSeconds);

        Revealed = god;
        Audio.SoundPlay(Clip.Splash);
        Stage.Suspense.Hide();
        Stage.Reveal.Show();
        Stage.BoxMarker.Show();
        Stage.BoxMarker.SetFlag(MarkerFlag, true);
        foreach (var box in Stage.Boxes) box.SetFlag(TurnedFlag, true);
        yield return Wait.Seconds(MarkerSeconds);
        Stage.BoxMarker.Hide();
    }
}
