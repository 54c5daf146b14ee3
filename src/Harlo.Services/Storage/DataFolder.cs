namespace Harlo.Services.Storage;

/// <summary>Where the game keeps its files: one store per profile, and what all profiles share in the folder itself.</summary>
public sealed class DataFolder(string path)
{
    public const int LongestProfileName = 32;

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "HarloSlots");

    public string Root { get; } = Path.GetFullPath(path);
    public string SettingsFile => SharedFile("settings.json");
    public string LogFile => SharedFile("harlo.log");

    /// <summary>Whether a profile name is safe as a file name.</summary>
    public static bool IsPlainName(string name) =>
        name.Length is > 0 and <= LongestProfileName
        && char.IsAsciiLetterOrDigit(name[0])
        && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');

    public string SharedFile(string name) => Path.Combine(Root, name);

    public string StoreOf(string profile) => ProfileFile(profile, "db");

    /// <summary>
    /// Makes the folder if need be and claims a profile until the claim is disposed or the process dies.
    /// Returns null if someone else holds it.
    /// </summary>
    public IDisposable? TryLock(string profile)
    {
        var file = ProfileFile(profile, "lock");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            return null;
        }
    }

    string ProfileFile(string profile, string ending) =>
        IsPlainName(profile)
            ? Path.Combine(Root, "profiles", $"{profile}.{ending}")
            : throw new ArgumentException($"\"{profile}\" is not a plain name.", nameof(profile));

    static bool IsHeldElsewhere(IOException error)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        const int LinuxWouldBlock = 11;
        const int MacWouldBlock = 35;
        return error.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock;
    }
}
