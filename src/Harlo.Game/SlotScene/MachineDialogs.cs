using Harlo.Game.Kit;

namespace Harlo.Game.SlotScene;

/// <summary>The kit's dialogs in a machine scene.</summary>
public sealed record MachineDialogs(
    UISGSplash Splash, UIDoubleGame DoubleUp, UISGPayTable PayTable, UISGShop CoinPacks, UISGOption Options, UISGMessage Message);
