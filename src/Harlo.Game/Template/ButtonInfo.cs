using Harlo.Platform.Core;

namespace Harlo.Game.Template;

/// <summary>An on-board button: the object that a press must hit, and what it does.</summary>
public sealed record ButtonInfo(SceneObject sprite, ButtonInfo.FunctionType functionType)
{
    /// <summary>What the button does.</summary>
    public enum FunctionType
    {
        Spin,
        DecreaseLines,
        IncreaseLines,
        DecreaseBet,
        IncreaseBet,
        PayTable,
        MaxBet,
        Settings,
        Lobby,
    }

    /// <summary>It works during a spin and a bonus too.</summary>
    public bool IsAlwaysLive => functionType is FunctionType.PayTable or FunctionType.Settings or FunctionType.Lobby;
}
