using Harlo.Game.Common;
using Harlo.Platform.Core;

namespace Harlo.Game.Kit;

/// <summary>Loads and saves the kit's settings, and runs the counter that shows the balance.</summary>
public sealed class KXSetting : Component
{
    public const double StartingGold = 20_000_000;
    public const string CoinSource = "First machine";

    public KXSetting() => Order = KitOrder.Settings;

    /// <summary>The balance as shown. The coins themselves are in the wallet.</summary>
    public KXNumber Gold { get; } = new(KXNumber.IncType.VALUE, "n0", 0, Wallet.Ceiling, 0);

    public void Load()
    {
        var kit = Game.Kit;
        if (Prefs.Has(Keys.MusicVolume))
        {
            kit.MusicVolume = Prefs[Keys.MusicVolume];
            kit.SoundVolume = Prefs[Keys.SoundVolume];
            kit.StageRunCount = Prefs[Keys.StageRunCount];
            kit.ShowInstruction = Prefs[Keys.ShowInstruction];
        }
        else
        {
            Game.Wallet.RaiseTo(StartingGold, CoinSource);
            kit.bFirstRun = true;
        }

        Save();
    }

    /// <summary>Stores the settings and sends the counter after the balance.</summary>
    public void Save()
    {
        var kit = Game.Kit;
        Prefs[Keys.MusicVolume] = kit.MusicVolume;
        Prefs[Keys.SoundVolume] = kit.SoundVolume;
        Prefs[Keys.StageRunCount] = kit.StageRunCount;
        Prefs[Keys.ShowInstruction] = kit.ShowInstruction;
        Gold.ChangeTo(Game.Wallet.Balance);
    }

    protected override void Awake()
    {
        Load();
        Gold.End();
    }

    protected override void Update() => Gold.Update(Game.DeltaTime);

    protected override void OnDestroy() => Save();
}
