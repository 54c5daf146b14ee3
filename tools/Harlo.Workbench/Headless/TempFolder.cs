using Harlo.Services.Storage;

namespace Harlo.Workbench.Headless;

/// <summary>An empty folder that is deleted afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("harlo-").FullName;

    /// <summary>The folder as a game's data folder.</summary>
    public DataFolder Data => new(Root);

    public string this[string name] => Path.Combine(Root, name);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
