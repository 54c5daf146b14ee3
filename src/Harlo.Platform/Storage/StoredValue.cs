namespace Harlo.Platform.Storage;

/// <summary>The types that the store keeps apart.</summary>
public enum ValueKind
{
    Int,
    Float,
    Text,

    /// <summary>A value that is neither a number nor a text, such as a blob put into the file by another tool.</summary>
    Unreadable,
}

/// <summary>One typed value of the preference store. An int that was found in a file may lie beyond the 32-bit range.</summary>
public readonly record struct StoredValue(ValueKind Kind, double Number, string Text)
{
    public static StoredValue Unreadable => new(ValueKind.Unreadable, 0, "");

    public static StoredValue Of(int value) => new(ValueKind.Int, value, "");

    public static StoredValue Of(long value) => new(ValueKind.Int, value, "");

    public static StoredValue Of(double value) => new(ValueKind.Float, value, "");

    public static StoredValue Of(string value) => new(ValueKind.Text, 0, value);
}
