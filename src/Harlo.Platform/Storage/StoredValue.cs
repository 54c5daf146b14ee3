namespace Harlo.Platform.Storage;

/// <summary>The types that the store keeps apart.</summary>
public enum ValueKind
{
    Int,
    Float,
    Text,
}

/// <summary>One typed value of the preference store.</summary>
public readonly record struct StoredValue(ValueKind Kind, double Number, string Text)
{
    public static StoredValue Of(int value) => new(ValueKind.Int, value, "");

    public static StoredValue Of(double value) => new(ValueKind.Float, value, "");

    public static StoredValue Of(string value) => new(ValueKind.Text, 0, value);
}
