using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;
using Harlo.Platform.Widgets;

namespace Harlo.Game.Lobby.Rooms;

/// <summary>The VIP club's power meter: a full one holds four powers, and each pays one spin's win twice.</summary>
public sealed class VipMain : Component
{
    public const int Powers = 4;
    public const string CoinSource = "VIP power";

    const float FillStep = 0.01876f;
    const float FillStepSeconds = 3;
    const float PowerSeconds = 3;
    const string WinLog = "COUNTEREEEEEEEEEEEEEEEEEEEEEE : ";

    bool meterIsCharged;
    Power power;

    /// <summary>The double of the powered spin under way, owed from its start so that leaving or closing pays it once.</summary>
    OwedPrize? doubling;
    double winToDouble;

    /// <summary>A powered spin is under way, and its win has not shown yet.</summary>
    bool IsDoubling => doubling is { IsOwed: true };

    enum Power
    {
        Off,
        AwaitingSpin,
        InSpin,
    }

    /// <summary>Raised with what a power has paid.</summary>
    public event Action<double>? Doubled;

    /// <summary>The power meter.</summary>
    public required Slider slowDownFillImg { get; init; }

    /// <summary>Shows the powers left.</summary>
    public required Label PassingCOuntPowers { get; init; }

    public required SceneObject PowerUpDescriptionPack { get; init; }
    public required SceneObject PowersReadyStatusPAck { get; init; }
    public required SceneObject PowerLightSet { get; init; }
    public required SceneObject PowerIconMiddle { get; init; }

    /// <summary>Shown by the machine when a spin wins.</summary>
    public required SceneObject GotAWinGate { get; init; }

    /// <summary>The machine's win text.</summary>
    public required Label PassingWinAmountTxt { get; init; }

    /// <summary>Shown when a doubled win has changed the balance.</summary>
    public required SceneObject PurchasedDOneGate { get; init; }

    /// <summary>Tells the tournament of a doubled win.</summary>
    public required SceneObject ViPPowerGateOPen { get; init; }

    public int PowersCountNumber { get; private set; } = Powers;

    /// <summary>The meter is full, and holds the powers left.</summary>
    public bool MeterIsCharged => meterIsCharged;

    public void PowerDescriptionPackFuncOpen() => PowerUpDescriptionPack.Show();

    public void PowerDescriptionPackFuncClose() => PowerUpDescriptionPack.Hide();

    /// <summary>Switches a power on for the next spin, or explains the powers while the meter fills.</summary>
    public void PowerUpFuncVip()
    {
        if (!meterIsCharged) PowerDescriptionPackFuncOpen();
        if (!meterIsCharged || power != Power.Off) return;

        Switch(Power.AwaitingSpin);
        ViPPowerGateOPen.Hide();
        PowersReadyStatusPAck.Hide();
        PassingCOuntPowers.Text = Numbers.Plain(--PowersCountNumber);
        slowDownFillImg.Value = (float)PowersCountNumber / Powers;
        if (PowersCountNumber > 0) return;

        (meterIsCharged, PowersCountNumber) = (false, Powers);
        Restart(HourBonusBarActionFunc());
    }

    /// <summary>Spends a waiting power on the spin that has just started.</summary>
    public void ResetVipPowerBySpinFunc()
    {
        if (power != Power.AwaitingSpin) return;
        winToDouble = 0;
        doubling = Game.Prizes.Owe(CoinFlow.Win, CoinSource, () => winToDouble, () => "");
        Switch(Power.InSpin);
        Run(ResetVipPowerBySpinFuncSLower());
    }

    /// <summary>Owes the double of a powered spin whose win the player does not stay to see, for the ledger to pay on leaving.</summary>
    public void SettlePower(double win)
    {
        if (IsDoubling) winToDouble = win;
    }

    protected override void Start() => Run(HourBonusBarActionFunc());

    protected override void Update()
    {
        if (!IsDoubling || !GotAWinGate.IsShown) return;
        if (Numbers.Parse(PassingWinAmountTxt.Text) is not { } win)
        {
            doubling?.Forfeit();
            return;
        }

        PayAgain(win);
        Doubled?.Invoke(win);
        PurchasedDOneGate.Reshow();
        ViPPowerGateOPen.Show();
    }

    void PayAgain(double win)
    {
        Log.Info(WinLog + Numbers.Plain(win));
        winToDouble = win;
        doubling?.Collect();
        Log.Info(WinLog + Numbers.Plain(Game.Wallet.Balance));
    }

    /// <summary>Fills the meter.</summary>
    IEnumerator<Wait> HourBonusBarActionFunc()
    {
        while ((slowDownFillImg.Value += FillStep) < slowDownFillImg.Max) yield return Wait.Seconds(FillStepSeconds);
        meterIsCharged = true;
        PassingCOuntPowers.Text = Numbers.Plain(PowersCountNumber);
        PowersReadyStatusPAck.Show();
    }

    /// <summary>Lets the power run out.</summary>
    IEnumerator<Wait> ResetVipPowerBySpinFuncSLower()
    {
        yield return Wait.Seconds(PowerSeconds);

        // A power whose spin won nothing in its time is spent.
        doubling?.Forfeit();
        Switch(Power.Off);
    }

    void Switch(Power next)
    {
        power = next;
        PowerLightSet.SetShown(power != Power.Off);
        PowerIconMiddle.SetShown(power != Power.Off);
    }
}
