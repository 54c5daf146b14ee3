using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;

namespace Harlo.Game.Shop;

/// <summary>The picture over a machine's deals, which the backend chooses.</summary>
public sealed class DealPicture : Component
{
    public required Image DealImageFrame { get; init; }

    /// <summary>Asks the backend for the deal picture's address and downloads it.</summary>
    public void StartCloudHelloWorldTwo() => Game.Service<IBackend>().ExecuteCloudScript(
        BackendNames.DealPictureScript,
        result =>
        {
            if (result.MessageValue is { } url) Restart(Download(url));
        },
        error => Log.Info(error.Report));

    IEnumerator<Wait> Download(string url)
    {
        var request = Game.Service<IWeb>().Get(url);
        yield return Wait.For(request);
        var current = DealImageFrame.Sprite is { } sprite ? sprite with { Fallback = null } : null;
        if (request.Error is null) DealImageFrame.Sprite = Sprite.Downloaded(request.Bytes, fallback: current);
        else Log.Info($"The deal picture could not be fetched: {request.Error}");
    }
}
