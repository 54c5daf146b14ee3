using Harlo.Services.Storage;

namespace Harlo.Workbench.Bench;

/// <summary>An empty data folder that is deleted afterwards.</summary>
sealed class ScratchFolder : IDisposable
{
    public DataFolder Data { get; } = new(Directory.CreateTempSubdirectory("harlo-bench-").FullName);

    public void Dispose() => Directory.Delete(Data.Root, recursive: true);
}
