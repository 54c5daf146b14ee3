/*
 * Holds the look of each icon set: its title, bar and accent colours, symbol pictures, scenery,
 * logo, wild, scatter and music. A set is found by its position in All, so the order of that list
 * is the numbering. Looks are built in layers: House and Guest start from Plain, Plain starts from
 * TemplateTheme.InFolder, and each layer replaces properties of the copy below it. What an entry
 * sets itself comes last and wins, so the VIP club takes the hall's frame and scatter from House
 * but keeps its own lounge as backdrop.
 */
using Harlo.Platform.Audio;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Template;

/// <summary>The line machine's nineteen looks, by the number of their icon set.</summary>
public static class IconSetThemes
{
    /// <summary>
    /// These numbers are positions in All, so each must move with its entry. TemplateScenes passes
    /// three of them to the scene builder, and a stale one would open that scene in another
    /// machine's look.
    /// </summary>
    public const int VipClub = 0;
    /// <summary>
    /// Also the fallback of Of, which indexes All with it unguarded, so it has to stay a valid
    /// position.
    /// </summary>
    public const int Classic = 2;
    public const int GoldDigger = 3;
    public const int JackpotHunter = 4;
    public const int HarloLuck = 9;

    /// <summary>
    /// Shared by the two gem machines, which differ in scenery, colours and special symbols. Like
    /// the other picture lists it names six pictures, separated by spaces.
    /// </summary>
    const string Gems = "ruby diamond emerald sapphire amethyst topaz";

    /// <summary>
    /// The position alone decides which set an entry serves; the number handed to a helper only
    /// picks the logo. Lucky Lanterns is the sixth entry, so Of(5) returns it with template/logo-5,
    /// while its scenery comes from folder 7, which is a separate numbering. An entry inserted in
    /// the middle would shift those after it, and with them the pairing with IconSet.All made by
    /// AddIconSets. Of(19) and Of(-1) lie outside the list and give entry 2.
    /// </summary>
    public static readonly IReadOnlyList<TemplateTheme> All =
    [
        House(0, "VIP Club", 0x1C140A, 0xFFD24A, "items/crown diamond 14/yacht 14/ring 14/champagne items/chip-red") with
        {
            Backdrop = Art.VipLounge, Music = Clip.MysticMusic,
        },
        House(1, "Royal Court", 0x2A0C50, 0xFFC933, "items/crown ace king queen jack ten"),
        House(2, "Harlo Classic", 0x2A0C50, 0xFF5A5A, "seven bar bell watermelon plum cherry"),
        TemplateTheme.InFolder("gold-digger", "Gold Digger", 0x2C1810, 0xFFC838, "mine-cart nugget 22/dynamite miner-lamp pickaxe emerald") with
        {
            Scatter = Art.Machine("gold-digger", "scatter"), Music = Clip.AdventureMusic,
        },
        TemplateTheme.InFolder(
            "jackpot-hunter", "Jackpot Hunter", 0x0C2840, 0xFFCC48, "jackpot items/coin-chest 15/parrot treasure-map compass ruby") with
        {
            Scatter = Art.Machine("jackpot-hunter", "scatter"), Music = Clip.AdventureMusic,
        },
        Guest(5, "7", "Lucky Lanterns", 0x4A0812, 0xFFCF40, "7/lantern 7/frog 7/koi 7/ingot 7/lotus emerald"),
        Guest(6, "21", "Nile Riches", 0x0A1040, 0xFFD24A, "21/cleopatra 21/pharaoh 21/anubis 21/scarab 21/ankh ruby", Clip.MysticMusic),
        Guest(7, "17", "Lava Lagoon", 0x26100E, 0xFF7A20, "17/tiki 17/volcano 15/parrot 17/torch 17/drum 17/hibiscus", Clip.AdventureMusic),
        Guest(8, "22", "Night Job", 0x0A1230, 0x3CC8FF, "22/safe 22/robber 14/sports-car 22/gold-bars 22/money-bag 22/dynamite"),
        TemplateTheme.InFolder("harlo-luck", "Harlo Luck", 0x0A2C1C, 0x8CE838, "pot-of-gold seven horseshoe clover items/dice bell") with
        {
            Scatter = Art.Machine("harlo-luck", "scatter"),
        },
        Guest(10, "18", "Canyon Trail", 0x2C0E08, 0xFFA828, "18/eagle 18/buffalo 16/horse 18/tepee 18/cactus horseshoe", Clip.AdventureMusic),
        Guest(11, "20", "Poseidon's Reef", 0x071C40, 0x48E0FF,
            "gods/poseidon 20/mermaid 20/dolphin 20/turtle 20/seahorse 20/pearl", Clip.MysticMusic),
        Guest(12, "16", "Olympus Rising", 0x3A0812, 0xFFB840,
            "gods/zeus gods/athena gods/hades 16/horse 16/helmet 16/amphora", Clip.AdventureMusic),
        Plain(13, "bubbly-gems", "Bubbly Gems", 0x1C0C3C, 0xFF70D0, Gems) with { Scatter = Art.Machine("bubbly-gems", "scatter") },
        Plain(14, "fruit-fiesta", "Fruit Fiesta", 0x0A2E16, 0xA8F040, "watermelon strawberry grapes orange lemon cherry") with
        {
            Scatter = Art.Machine("fruit-fiesta", "scatter"),
        },
        Plain(15, "aurora-gems", "Aurora Gems", 0x0A1240, 0x6FE8FF, Gems) with
        {
            Wild = Art.Machine("aurora-gems", "wild"),
            Scatter = Art.Machine("aurora-gems", "scatter"),
            Music = Clip.MysticMusic,
        },
        Guest(16, "25", "Potion Party", 0x140830, 0x9CF03C, "25/cauldron 25/black-cat 24/bat 25/potion 24/goblet 25/pumpkin", Clip.MysticMusic),
        House(17, "Joker's Sevens", 0x3A0C48, 0xFF4870, "gods/joker seven bar bell items/dice cherry"),
        Guest(18, "19", "Wild Kingdom", 0x0E0A30, 0x9DB8FF, "23/polar-bear 15/tiger 19/wolf 18/eagle 19/stag 19/paw", Clip.AdventureMusic),
    ];

    /// <summary>The look of a set; a number that names none gets the classic one.</summary>
    public static TemplateTheme Of(int iconSet) => All.ElementAtOrDefault(iconSet) ?? All[Classic];

    /// <summary>Shared symbols in the scenery of a numbered machine.</summary>
    static TemplateTheme Plain(int iconSet, string machine, string title, int bar, int accent, string pictures) =>
        TemplateTheme.InFolder(machine, title, bar, accent, pictures) with { Logo = new Sprite($"template/logo-{iconSet}") };

    /// <summary>The scenery, the wild and the scatter of a numbered machine.</summary>
    static TemplateTheme Guest(
        int iconSet, string machine, string title, int bar, int accent, string pictures, Clip music = Clip.MachineMusic) =>
        Plain(iconSet, machine, title, bar, accent, pictures) with
        {
            Wild = Art.Machine(machine, "wild"),
            Scatter = Art.Machine(machine, "scatter"),
            Music = music,
        };

    /// <summary>Shared symbols, and the hall's star chip for the scatter, in the casino's own hall.</summary>
    static TemplateTheme House(int iconSet, string title, int bar, int accent, string pictures) =>
        Plain(iconSet, machine: "", title, bar, accent, pictures) with
        {
            Backdrop = Art.Hall,
            Frame = new Sprite("template/frame"),
            Scatter = new Sprite("template/scatter"),
        };
}
