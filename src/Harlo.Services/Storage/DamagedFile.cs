namespace Harlo.Services.Storage;

/// <summary>Moves a damaged SQLite file and its journals out of the way, under a name that no earlier one has.</summary>
static class DamagedFile
{
    static readonly string[] Endings = ["-wal", "-shm", "-journal", ""];

    /// <summary>The journals go first, so that none is ever left to be played into the new file. Returns where it now lies.</summary>
    public static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !Endings.Any(ending => Path.Exists(name + ending)));
        foreach (var ending in Endings)
            if (File.Exists(path + ending)) File.Move(path + ending, aside + ending);
        return aside;
    }
}
