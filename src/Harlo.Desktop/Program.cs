using Harlo.Desktop.Startup;

namespace Harlo.Desktop;

static class Program
{
    const int Failure = 1;

    static int Main(string[] args)
    {
        ParentConsole.Borrow();
        try
        {
            if (LaunchOptions.Parse(args) is { } options) Launcher.Play(options);
            return 0;
        }
        catch (FatalException fatal)
        {
            var (folder, profile) = LaunchOptions.WhereToLog(args);
            Farewell.Say(fatal.Message.ReplaceLineEndings(" "), folder, profile);
            return Failure;
        }
        catch (Exception error)
        {
            // A fault of the game's own: the player who started it from an icon sees it as well.
            var (folder, profile) = LaunchOptions.WhereToLog(args);
            Farewell.Say($"The game met a fault that it cannot get past and has to close: {error.Message}".ReplaceLineEndings(" "), folder, profile);
            return Failure;
        }
    }
}
