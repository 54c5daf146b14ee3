using System.Globalization;
using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;

namespace Harlo.Game.Kit;

/// <summary>The kit's odds and ends: the pop of its dialogs, time texts, dates and a cipher.</summary>
public static class KXUtil
{
    const float ShortestDelay = 0.01f;
    const float ScaleStepSeconds = 0.03f;
    const string AfternoonMarker = "오후";
    const int KeyBytes = 32;
    const int NonceBytes = 12;
    const int TagBytes = 16;

    /// <summary>Colours a picture and lets it swell from one scale through a largest to another.</summary>
    public static IEnumerator<Wait> ImageScale(Graphic image, Color color, float start, float max, float end, float time, float delay)
    {
        if (delay > ShortestDelay) yield return Wait.Seconds(delay);
        image.Color = color;
        for (var steps = ObjectScale(image.Object, start, max, end, time, delay: 0); steps.MoveNext();) yield return steps.Current;
    }

    public static IEnumerator<Wait> ObjectScale(SceneObject target, float start, float max, float end, float time, float delay)
    {
        if (delay > ShortestDelay) yield return Wait.Seconds(delay);
        var way = max - start + (max - end);
        for (var age = 0f; age < time; age += ScaleStepSeconds)
        {
            target.Scale = new Vector2(max - Math.Abs(start + way * age / time - max));
            yield return Wait.Seconds(ScaleStepSeconds);
        }

        target.Scale = new Vector2(end);
    }

    /// <summary>Moves an object so that its first corner off the canvas comes back onto the edge; false if none is off.</summary>
    public static bool MakeUIInsideScreen(SceneObject target)
    {
        foreach (var side in (Vector2[])[new(-1, 1), new(-1, -1), new(1, -1), new(1, 1)])
        {
            var corner = Vector2.Transform(side * target.Size / 2, target.ToCanvas);
            var inside = Vector2.Clamp(corner, Vector2.Zero, new Vector2(Canvas.Width, Canvas.Height));
            if (inside == corner) continue;
            target.Position += target.Parent is { } parent ? parent.ToLocal(inside) - parent.ToLocal(corner) : inside - corner;
            return true;
        }

        return false;
    }

    /// <summary>A span in its two largest units, such as 2D 5H.</summary>
    public static string SecToString(int seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: > 0 } span => $"{span.Days}D {span.Hours}H",
        { Hours: > 0 } span => $"{span.Hours}H {span.Minutes}M",
        { Minutes: > 0 } span => $"{span.Minutes}M {span.Seconds}S",
        _ => $"{seconds}S",
    };

    /// <summary>How long ago a date in the form of <see cref="StringToDateTimeG"/> was.</summary>
    public static string DateStringChange(IClock clock, string date) => (clock.Now - StringToDateTimeG(date)) switch
    {
        { Days: > 0 } age => $"{age.Days}day {age.Hours}hoursbefore",
        { Hours: > 0 } age => $"{age.Hours}hour {age.Minutes}minutebefore",
        { Minutes: > 0 } age => $"{age.Minutes}minute {age.Seconds}secondbefore",
        _ => "justbefore",
    };

    /// <summary>Reads year-month-day, the Korean word for morning or afternoon, and hour:minute:second.</summary>
    public static DateTime StringToDateTimeG(string text)
    {
        if (text.Split(' ') is not [var date, var marker, var time]) throw new FormatException($"\"{text}\" is no date with a time.");
        var read = DateTime.ParseExact($"{date} {time}", "yyyy-M-d H:m:s", CultureInfo.InvariantCulture);
        return read.AddHours(read.Hour % 12 - read.Hour + (marker == AfternoonMarker ? 12 : 0));
    }

    /// <summary>Reads eight digits of year, month and day.</summary>
    public static DateTime StringToDateTime(ILog log, string text)
    {
        var date = DateTime.ParseExact(text, "yyyyMMdd", CultureInfo.InvariantCulture);
        log.Debug("StringToDateTime ", date);
        return date;
    }

    /// <summary>The path of a file beside the game's assets folder.</summary>
    public static string pathForDocumentsFile(string name) => Path.Combine(AppContext.BaseDirectory, name);

    /// <summary>Seals a text with AES-GCM under the key in the settings; gives the nonce, tag and cipher text as base64.</summary>
    public static string Encrypt(GameSettings settings, string text)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        var (nonce, tag, secret) = (RandomNumberGenerator.GetBytes(NonceBytes), new byte[TagBytes], new byte[plain.Length]);
        using var cipher = Cipher(settings);
        cipher.Encrypt(nonce, plain, secret, tag);
        return Convert.ToBase64String([.. nonce, .. tag, .. secret]);
    }

    public static string Decrypt(GameSettings settings, string text)
    {
        var bytes = Convert.FromBase64String(text);
        if (bytes.Length < NonceBytes + TagBytes) throw new CryptographicException("The cipher text is cut short.");
        var secret = bytes.AsSpan(NonceBytes + TagBytes);
        var plain = new byte[secret.Length];
        using var cipher = Cipher(settings);
        cipher.Decrypt(bytes.AsSpan(0, NonceBytes), secret, bytes.AsSpan(NonceBytes, TagBytes), plain);
        return Encoding.UTF8.GetString(plain);
    }

    static AesGcm Cipher(GameSettings settings) =>
        Encoding.UTF8.GetBytes(settings.CipherKey ?? "") is { Length: KeyBytes } key
            ? new AesGcm(key, TagBytes)
            : throw new InvalidOperationException($"The setting {nameof(settings.CipherKey)} must hold {KeyBytes} characters.");
}
