using Harlo.Platform.Outside;

namespace Harlo.Game.SlotScene.Gods;

/// <summary>What a box of the gods pick bonus can hold: one of the four gods, or the joker who ends the bonus.</summary>
public sealed record God(int Id, string Name, string Title, string Description, string SpritePath)
{
    public static readonly God Zeus =
        new(1, "ZEUS", " ZEUS  FREE  GAMES", "ZEUS  INCREASES THE  WIN MULTIPILER   EVERY   4  SPINS!", "zeusIco");

    public static readonly God Poseidon = new(
        2, "POSEIDON", " POSEIDON  FREE  GAMES", "POSEIDON   ADDS   UP  TO   6   WILD   SYMBOLS   IN   EVERY   4   SPINS!", "posidenIco");

    public static readonly God Athena = new(
        3, "ATHENA", " ATHENA  FREE  GAMES", "ATHENA   AWARDS   UP   TO   10   WIN   MULTIPILER   IN   EVERY   4   SPINS!", "athenaIco");

    public static readonly God Hades = new(
        4, "HADES", " HADES  FREE  GAMES ",
        "HADES  INCREASES  THE   WIN  MULTIPILER  IN  EVERY   4  SPINS  &  ADDS  UP  TO   3   WILD   SYMBOLS", "hasesIco");

    public static readonly God Joker = new(9, "JOKER", "END OF BONUS GAME", "JOKER HAS UNLEASHED HIS VORTEX!", "LoseIco");

    public static readonly IReadOnlyList<God> All = [Zeus, Poseidon, Athena, Hades];

    const int SecondHadesId = 5;

    /// <summary>The god of a stored id, if it names one.</summary>
    public static God? Of(int id) => id == SecondHadesId ? Hades : All.FirstOrDefault(god => god.Id == id);
}

/// <summary>What a god grants until the next intro.</summary>
/// <param name="Counter">The figure that is carried from intro to intro. Only Poseidon's differs from the multiplier.</param>
/// <param name="Wilds">Icons over the reels. They stand for the multiplier and replace no symbol.</param>
public sealed record GodPower(int Multiplier, int Counter, int Wilds)
{
    public const int FewestWilds = 2;
    public const int MostWilds = 5;
    public const int AthenaLeast = 2;
    public const int AthenaMost = 9;

    const int HadesFactorPerWild = 2;

    public static GodPower Draw(God? god, int lastCounter, IRandomSource random)
    {
        var counter = lastCounter + 1;
        if (god == God.Athena) counter = random.Range(AthenaLeast, AthenaMost + 1);
        if (god != God.Poseidon && god != God.Hades) return new(counter, counter, Wilds: 0);

        var wilds = random.Range(FewestWilds, MostWilds + 1);
        return god == God.Poseidon ? new(wilds, counter, wilds) : new(HadesFactorPerWild * wilds, HadesFactorPerWild * wilds, wilds);
    }
}
