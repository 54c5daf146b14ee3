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
    }
}
