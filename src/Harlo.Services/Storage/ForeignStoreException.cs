namespace Harlo.Services.Storage;

/// <summary>A profile's file is a sound database of some other program. It has been left exactly as it was.</summary>
public sealed class ForeignStoreException(string path) : Exception(
    $"{path} is another program's database, not a saved game, so it has been left as it was. Move it away or play another profile.");
