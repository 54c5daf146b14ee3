using Harlo.Game.Common;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;
using Harlo.Platform.Widgets;

namespace Harlo.Game.Kit;

/// <summary>
/// The double-up game: the last win is staked on the colour or suit of a card, up to ten times.
/// Beside it grows a gamble amount of its own, which is paid on top unless a guess is wrong.
/// </summary>
public sealed class UIDoubleGame : KitDialog
{
    public const string ShowState = "Show";
    public const string MoveState = "Move";
    public const string NormalState = "Normal";
    public const string HideState = "Hide";
    public const int Red = 0;
    public const int Black = 1;
    public const string CoinSource = "Double-up";

    const string DoubleCaption = "DOUBLE\n THE WIN";
    const string QuadCaption = "Quadruple\n THE WIN";
    const int SelectCountMax = 10;
    const int FirstGambleAmount = 250;
    const float ClosingSeconds = 1.5f;

    double coinStart;
    int correctGuesses;
    int gambleAmount;
    OwedPrize? series;
    bool tookWin;

    /// <summary>Raised once per game with the change of the win, which is already in the wallet.</summary>
    public event Action<double>? Ended;

    public required Label Title { get; init; }
    public required CardTable Cards { get; init; }
    public required IReadOnlyList<Button> Buttons { get; init; }
    public required Graphic DoubleBackground { get; init; }
    public required Graphic QuadBackground { get; init; }
    public required Label DoubleText { get; init; }
    public required Label QuadText { get; init; }

    /// <summary>The number of correct guesses.</summary>
    public required Label DoubleWinText { get; init; }

    public required Animator animator { get; init; }
    public required SceneObject TakeButtonPass { get; init; }
    public required SceneObject ResultWindowPack { get; init; }
    public required SceneObject LoseResultWindowPack { get; init; }

    /// <summary>The gamble amount in the result window.</summary>
    public required Label WinTextPass { get; init; }

    /// <summary>The balance reload gate.</summary>
    public required SceneObject purchaseDOneGAte { get; init; }

    /// <summary>The coins that fly after ten correct guesses.</summary>
    public SceneObject? FlyingcoinsSet { get; init; }

    /// <summary>The win as it stands.</summary>
    public double CoinWins { get; private set; }

    public bool InputEnabled { get; private set; }

    public void Show(double win)
    {
        if (IsShown) return;

        // A series that was put away unfinished is the player's; the new one starts afresh.
        series?.Collect();
        series = null;
        coinStart = CoinWins = win;
        (correctGuesses, gambleAmount) = (0, FirstGambleAmount);
        (DoubleText.Text, QuadText.Text, DoubleWinText.Text) = (DoubleCaption, QuadCaption, "");
        TakeButtonPass.Hide();
        ResultWindowPack.Hide();
        LoseResultWindowPack.Hide();
        Cards.Shuffle(Game.Random);
        UpdateText();
        Object.Show();
        animator.Play(ShowState);
        InputEnable(true);
    }

    /// <summary>Guesses <see cref="Red"/> or <see cref="Black"/>.</summary>
    public void OnButtonDouble(int colour) => ShowResult(UICard.isRedColor(Cards.CardCenter.Symbol) == (colour == Red), multiplier: 2, DoubleText);

    public void OnButtonQuad(CardType suit) => ShowResult(Cards.CardCenter.Symbol == suit, multiplier: 4, QuadText);

    /// <summary>Ends the game with the win as it stands. Before the first guess that changes nothing.</summary>
    public void OnButtonTake()
    {
        if (!InputEnabled) return;
        InputEnable(false);
        Click();
        tookWin = correctGuesses > 0;
        if (tookWin) Finish();
        animator.Play(HideState);
    }

    public void CardMoveAnimationEnd()
    {
        animator.Play(NormalState);
        Cards.Play(NormalState);
        Cards.Advance();
        InputEnable(true);
    }

    public new void Hide()
    {
        if (tookWin)
        {
            ShowPayout();
            purchaseDOneGAte.Show();
        }

        tookWin = false;
        Object.Hide();
    }

    /// <summary>Closes the result window.</summary>
    public void closeWinResultPanel()
    {
        Click();
        ResultWindowPack.Hide();
    }

    protected override void Update()
    {
        if (!InputEnabled) return;
        var shade = 0.5f + 0.25f * Ease.PingPong((float)(Game.Time % 1) * 2);
        DoubleBackground.Color = QuadBackground.Color = new Color(shade, shade, shade);
    }

    void ShowResult(bool success, int multiplier, Label amountText)
    {
        if (!InputEnabled) return;
        InputEnable(false);
        Click();
        TakeButtonPass.Show();
        Cards.CardCenter.Flip();
        CoinWins = success ? CoinWins * multiplier : 0;
        UpdateText();
        if (success) CountCorrectGuess(multiplier, amountText);

        if (success && correctGuesses < SelectCountMax)
        {
            animator.Play(MoveState);
            Cards.Play(MoveState);
            return;
        }

        Finish();
        Run(HideDelay(success));
    }

    void CountCorrectGuess(int multiplier, Label amountText)
    {
        Game.SoundPlay(Clip.Chime);
        gambleAmount *= multiplier;
        (DoubleText.Text, QuadText.Text) = (DoubleCaption, QuadCaption);
        amountText.Text = Numbers.Plain(gambleAmount);
        DoubleWinText.Text = Numbers.Plain(++correctGuesses);

        // Leaving in the middle of a game takes what it has won.
        series ??= Game.Prizes.Owe(
            CoinFlow.Win, CoinSource, () => CoinWins - coinStart + gambleAmount, () => Title.Text, _ => Prefs[Keys.GambleBalance] = gambleAmount);
    }

    void Finish()
    {
        var delta = Settle();
        Ended?.Invoke(delta);
    }

    /// <summary>Moves all of the game's coins at once, ahead of any animation, and tells the change of the win.</summary>
    double Settle()
    {
        var (wallet, delta) = (Game.Wallet, CoinWins - coinStart);
        if (delta < 0)
        {
            series?.Forfeit();
            wallet.TryStake(Math.Min(-delta, wallet.Balance), CoinSource);
        }
        else
        {
            series?.Collect();
        }

        return delta;
    }

    IEnumerator<Wait> HideDelay(bool wonThrough)
    {
        if (wonThrough)
        {
            ShowPayout();
            FlyingcoinsSet?.Show();
            Restart(FlyingCoinsEndingFunc());
        }
        else
        {
            LoseResultWindowPack.Show();
            Game.SoundPlay(Clip.Lose);
        }

        yield return Wait.Seconds(ClosingSeconds);
        animator.Play(HideState);
    }

    IEnumerator<Wait> FlyingCoinsEndingFunc() => CoinFlights.Land(FlyingcoinsSet, purchaseDOneGAte.Show);

    void ShowPayout()
    {
        WinTextPass.Text = Numbers.Grouped(gambleAmount);
        Game.SoundPlay(Clip.Payout);
        ResultWindowPack.Show();
    }

    void InputEnable(bool enabled)
    {
        InputEnabled = enabled;
        foreach (var button in Buttons) button.Interactable = enabled;
    }

    void UpdateText() => Title.Text = $"Win <color=yellow>{Numbers.Format(CoinWins, "#,##0.0")}</color> Credits";
}
