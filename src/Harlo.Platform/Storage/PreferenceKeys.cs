namespace Harlo.Platform.Storage;

/// <summary>The name of a stored value, with the type that the game reads it as.</summary>
public abstract record PreferenceKey(string Name);

/// <summary>The key of a whole number or a flag.</summary>
public sealed record IntKey(string Name) : PreferenceKey(Name);

/// <summary>The key of a 64-bit floating-point value.</summary>
public sealed record FloatKey(string Name) : PreferenceKey(Name);

/// <summary>The key of a text.</summary>
public sealed record TextKey(string Name) : PreferenceKey(Name);
