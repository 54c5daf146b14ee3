namespace Harlo.Game.ChipGames.Classy;

/// <summary>How the chips of one kind look: the resource path of their face and the animator flag of their benefit.</summary>
public sealed record ChipLook(string FacePath, string BenefitFlag);

/// <summary>One of the three games of the Classy chip bonus.</summary>
public sealed record ClassyVariant(int Id, string Name, int FreeSpins, string TabPath)
{
    public static readonly ClassyVariant CollectChips = new(1, "Collect Chips", FreeSpins: 8, "1/Selecttab1") { LandingRows = 2 };

    public static readonly ClassyVariant LockinChips = new(2, "Lockin Chips", FreeSpins: 5, "1/Selecttab2")
    {
        LocksChips = true,
        FullBoardWinsJackpot = true,
    };

    public static readonly ClassyVariant JewelBlast = new(3, "Jewel Blast", FreeSpins: 5, "1/Selecttab3")
    {
        LocksChips = true,
        FirstSpinDrawsPots = true,
        Major = new("1/BonusIco3", "MajorBGateDio"),
        Normal = new("1/BonusIco2", "NormalBGateDio"),
    };

    public static readonly IReadOnlyList<ClassyVariant> All = [CollectChips, LockinChips, JewelBlast];

    public string Title => $"Free Spins \n {Name}";
    public ChipLook Major { get; private init; } = new("1/ChipMajor", "MajorBGate");
    public ChipLook Normal { get; private init; } = new("1/ChipNormal", "NormalBGate");

    /// <summary>The rows, from the top, in which a chip can land.</summary>
    public int LandingRows { get; private init; } = ClassyRound.Rows;

    /// <summary>Chips keep their cells to the end and Major chips double them; otherwise each spin starts on an empty board.</summary>
    public bool LocksChips { get; private init; }

    public bool FullBoardWinsJackpot { get; private init; }

    /// <summary>In the first spin some chips are worth the Minor or the Major pot.</summary>
    public bool FirstSpinDrawsPots { get; private init; }

    public static ClassyVariant Of(int id) => All.FirstOrDefault(variant => variant.Id == id) ?? CollectChips;

    public ChipLook LookOf(Chip chip) => chip.IsMajor ? Major : Normal;
}
