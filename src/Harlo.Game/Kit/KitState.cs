using Harlo.Platform.Audio;
using Harlo.Platform.Core;

namespace Harlo.Game.Kit;

/// <summary>What the slot kit remembers from scene to scene.</summary>
public sealed class KitState
{
    /// <summary>The value of a switch that is on; 0 is off.</summary>
    public const int FullVolume = 100;

    public int MusicVolume { get; set; } = FullVolume;
    public int SoundVolume { get; set; } = FullVolume;

    /// <summary>The store held no kit settings when this game first looked.</summary>
    public bool bFirstRun { get; internal set; }

    public int StageRunCount { get; set; }
    public int ShowInstruction { get; set; } = 100;

    /// <summary>1 while a kit dialog is open, else 0.</summary>
    public int uiState => OpenDialogs > 0 ? 1 : 0;

    internal int OpenDialogs { get; set; }
}

/// <summary>The kit wakes and starts ahead of the components that use it.</summary>
static class KitOrder
{
    public const int Settings = -30;
    public const int Services = -20;
    public const int Engine = -10;
}

/// <summary>Reaches the kit's state and sound from anywhere in a game.</summary>
public static class KitAccess
{
    extension(GameContext game)
    {
        public KitState Kit => game.Shared(static _ => new KitState());

        /// <summary>Plays a clip once through the scene's sound service, if it has one.</summary>
        public void SoundPlay(Clip clip) => game.Find<KXAudioManager>()?.SoundPlay(clip);
    }
}
