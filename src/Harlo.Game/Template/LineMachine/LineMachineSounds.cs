using Harlo.Game.Lobby.Profile;

namespace Harlo.Game.Template.LineMachine;

/// <summary>The sound table of the line machine.</summary>
public sealed record LineMachineSounds(
    AudioInfo Spin, AudioInfo ReelStop, AudioInfo FreeSpins, AudioInfo BonusOpens, AudioInfo BonusFadesIn, AudioInfo Pick, AudioInfo BonusEnds);
