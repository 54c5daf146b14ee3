/*
 * Chooses who answers the game's backend requests and ties that choice to the local social
 * network. Install creates the built-in LocalBackend in either case, because the social network
 * keeps its accounts in that backend's database. HostedAddress then decides whether requests go to
 * a hosted server or stay on this computer.
 */
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Services.Social;
using Harlo.Services.Web;

namespace Harlo.Services.Backend;

/// <summary>Gives a game its backend and its social network.</summary>
public static class BackendSetup
{
    public const string DatabaseName = "backend.db";

    /// <param name="inBackground">False makes the built-in services answer in the very next frame, at that frame's cost.</param>
    /// <param name="patience">How long a request may take.</param>
    public static void Install(GameContext game, string? dataFolder, bool inBackground, TimeSpan patience)
    {
        game.Prefs.Declare([DeviceId.Key]);
        var file = dataFolder is null ? null : Path.Combine(dataFolder, DatabaseName);
        var local = new LocalBackend(file, game.Log);
        game.Service<BuiltInHost>().Publish(LocalBackend.DealPicturePath, () => Sprite.ReferenceTo("shop/deal-banner"));
        // Shared by the social network and the built-in backend's client, so an account queued for
        // storage is written before any work queued after it.
        var localErrands = new Errands(game, inBackground);
        game.Provide<ISocialNetwork>(new LocalSocialNetwork(game, local.Database, localErrands));
        // HostedAddress returns an address only when the title id is not blank, and the ! below
        // relies on that.
        game.Provide<IBackend>(HostedAddress(game) is { } address
            ? new BackendClient(game, new HostedBackend(address), game.Settings.BackendTitleId!, new Errands(game, inBackground: true), patience)
            : new BackendClient(game, local, LocalBackend.TitleId, localErrands, patience));
    }

    static Uri? HostedAddress(GameContext game)
    {
        if (string.IsNullOrWhiteSpace(game.Settings.BackendAddress)) return null;
        if (string.IsNullOrWhiteSpace(game.Settings.BackendTitleId)) game.Log.Error("PlayFab Title Id is null.");
        else if (GameWeb.SafeAddress(game.Settings.BackendAddress) is { } address) return address;

        game.Log.Warning("A hosted backend needs a title id and an HTTPS address. The built-in backend answers instead.");
        return null;
    }
}
