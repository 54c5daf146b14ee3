using Harlo.Game.Lobby;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Shop;

namespace Harlo.Scenes.Lobby;

/// <summary>The finished lobby, with the places that the daily rewards, the wheel, the shop and the social features fill.</summary>
public sealed record LobbyScreen
{
    public required SceneObject Root { get; init; }

    /// <summary>A layer over all windows and under the loading overlays.</summary>
    public required SceneObject Top { get; init; }

    public required WindowStack Windows { get; init; }
    public required MenuButtons Menu { get; init; }

    /// <summary>The header's balance, which follows the wallet.</summary>
    public required Label Balance { get; init; }

    public required Image Avatar { get; init; }
    public required Button DailyButton { get; init; }
    public required Button WheelButton { get; init; }
    public required Button RankingButton { get; init; }
    public required Button VideoButton { get; init; }
    public required Dialog Shop { get; init; }
    public required Dialog Deal { get; init; }
    public required Dialog Special { get; init; }
    public required OfferWall Offers { get; init; }
    public required Dialog Rewards { get; init; }
    public required Dialog Account { get; init; }
    public required Dialog Friends { get; init; }

    /// <inheritdoc cref="WindowStack.Window"/>
    public SceneObject Window() => Windows.Window();

    /// <inheritdoc cref="WindowStack.Popup"/>
    public SceneObject Popup() => Windows.Popup();
}
