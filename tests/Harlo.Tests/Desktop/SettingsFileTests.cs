/*
 * Writes a settings file into a temporary folder and hands its path to SettingsFile.Read in this
 * process, without starting the program. Bad files must end in a FatalException with a readable
 * message; good ones must give back the values that were written. Each case has a folder of its
 * own, because xUnit makes a new instance of the class for it and Dispose removes the folder
 * afterwards.
 */
using System.Text;
using Harlo.Desktop;
using Harlo.Desktop.Startup;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Desktop;

public sealed class SettingsFileTests : IDisposable
{
    readonly TempFolder temp = new();

    /// <summary>
    /// Hides System.IO.Path inside this class.
    /// </summary>
    string Path => temp["settings.json"];

    public void Dispose() => temp.Dispose();

    [Theory]
    [InlineData("{ \"webHost\": \"https://a.example\",\n  \"debugLog\": tr", "is not complete JSON: it stops at line 2")]
    [InlineData("{ \"webHost\" \"https://a.example\" }", "is not valid JSON at line 1, column 13: '\"' is invalid after a property name")]
    [InlineData("[1]", "must hold one JSON object")]
    [InlineData("", "must hold one JSON object")]
    [InlineData("""{ "WebHots": 1 }""", "\"WebHots\" is not a setting. The settings are: webHost, hourEndpoint, timeServiceHost,")]
    [InlineData("""{ "backendAddress": "http://example.com", "backendTitleId": "A1" }""", "\"backendAddress\" must be an https address, or an http one on this computer")]
    [InlineData("""{ "webHost": "http://example.com" }""", "\"webHost\" must be an https address, or an http one on this computer")]
    [InlineData("""{ "hourEndpoint": "http://192.168.1.20/hour" }""", "\"hourEndpoint\" must be an https address, or an http one on this computer")]
    [InlineData("""{ "storeAddress": "http://example.com" }""", "\"storeAddress\" must be an https address, or an http one on this computer")]
    [InlineData("""{ "timeServiceHost": "http://example.com" }""", "\"timeServiceHost\" must be a host name, or an https address, or an http one on this computer")]
    [InlineData("""{ "backendAddress": "https://example.com" }""", "\"backendAddress\" needs \"backendTitleId\" beside it")]
    [InlineData("""{ "adUnits": { "plain": "a", "machine-13": "b" } }""", "\"adUnits\" has no placement \"machine-13\". The placements are: machine-4, machine-5,")]
    public void What_cannot_be_honoured_is_refused_in_plain_words(string json, string complaint)
    {
        File.WriteAllText(Path, json);

        var refusal = Assert.Throws<FatalException>(() => SettingsFile.Read(Path)).Message;

        Assert.Contains(complaint, refusal);
        // JsonException ends its own message with LineNumber and BytePositionInLine, so these
        // words would show that it was passed on as it came.
        Assert.DoesNotMatch("LineNumber|BytePosition|System\\.|\\n", refusal);
    }

    [Fact]
    public void A_folder_in_the_place_of_the_file_is_refused()
    {
        // File.Exists is false for a folder, so a check by that alone would take the settings for
        // absent.
        Directory.CreateDirectory(Path);

        Assert.Contains("is a folder", Assert.Throws<FatalException>(() => SettingsFile.Read(Path)).Message);
    }

    [Fact]
    public void Addresses_on_this_computer_may_be_plain_http_and_a_mark_of_the_encoding_and_comments_are_allowed()
    {
        // As many editors save it: with the mark that says UTF-8 before the first brace.
        File.WriteAllText(Path, """
            // Tried against servers of our own.
            {
              "backendAddress": "http://127.0.0.1:8080", "backendTitleId": "A1", "adUnits": { "machine-12": "u" },
              "webHost": "http://localhost:8081", "hourEndpoint": "http://[::1]:8082/hour", "storeAddress": "http://127.0.0.2",
              "timeServiceHost": "http://localhost:8083",
            }
            """, Encoding.UTF8);

        var read = SettingsFile.Read(Path);

        // Makes sure the mark really was written, without which the test would not try it.
        Assert.Equal(Encoding.UTF8.Preamble, File.ReadAllBytes(Path)[..3]);
        Assert.Equal(
            ("http://127.0.0.1:8080", "u", "http://localhost:8081", "http://[::1]:8082/hour", "http://127.0.0.2", "http://localhost:8083"),
            (read.BackendAddress, read.AdUnits!["machine-12"], read.WebHost, read.HourEndpoint, read.StoreAddress, read.TimeServiceHost));
    }
}
