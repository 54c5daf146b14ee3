using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;

namespace Harlo.Game.Lobby.StartUp;

/// <summary>The time of a web time service, and how far this computer's clock is from it.</summary>
public sealed class ServerTime(GameContext game)
{
    const float SecondsBeforeGivingUp = 5;

    /// <summary>The last time read, or the local time if none could be had.</summary>
    public DateTime myDateTime { get; private set; }

    public TimeSpan LocalTimeMinusServerTime { get; private set; }

    /// <summary>The last fetch gave up.</summary>
    public bool noInternet { get; private set; }

    public bool isReady { get; private set; }

    public static ServerTime Of(GameContext game) => game.Shared(static owner => new ServerTime(owner));

    public DateTime ConvertLocalToServerTime(DateTime local) => local - LocalTimeMinusServerTime;

    public IEnumerator<Wait> GetServerTime(string url)
    {
        game.Log.Info("Getting server time..");
        isReady = false;
        var request = game.Service<IWeb>().Get(url);
        yield return Wait.For(request);

        var answer = StoredDates.Parse(request.Text);
        if (answer is null)
        {
            for (var end = game.Time + SecondsBeforeGivingUp; game.Time <= end;)
            {
                game.Log.Debug("!link.isDone..");
                yield return Wait.Frame;
            }
        }

        var local = game.Clock.Now;
        noInternet = answer is null;
        myDateTime = answer ?? local;
        LocalTimeMinusServerTime = local - myDateTime;
        isReady = true;
        game.Log.Info(noInternet
            ? "it's taking too long. i am giving up.."
            : $"Successfully updated user data FOOOOOOOOOOOOOOOOOOOOOOOOOOORRRTREEEEEEE{myDateTime}");
    }
}
