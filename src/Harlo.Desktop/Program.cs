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
            Console.Error.WriteLine($"{Product.Name}: {fatal.Message.ReplaceLineEndings(" ")}");
            return Failure;
        }
    }
}
