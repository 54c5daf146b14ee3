namespace Harlo.Services.Web;

/// <summary>The privacy page of a game without a web host.</summary>
static class LocalPrivacyPage
{
    const string FileName = "privacy.html";

    /// <summary>Puts the page where a browser can read it. Without a folder to write to, the address itself carries the page.</summary>
    public static string Address(string? dataFolder)
    {
        using var reader = new StreamReader(typeof(LocalPrivacyPage).Assembly.GetManifestResourceStream(FileName)!);
        var page = reader.ReadToEnd();
        var inline = "data:text/html;charset=utf-8," + Uri.EscapeDataString(page);
        if (dataFolder is null) return inline;

        try
        {
            var path = Path.GetFullPath(Path.Combine(dataFolder, FileName));
            File.WriteAllText(path, page);
            return new Uri(path).AbsoluteUri;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return inline;
        }
    }
}
