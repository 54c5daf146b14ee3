using Harlo.Game.Common;
using Harlo.Platform.Outside;

namespace Harlo.Game.Social;

/// <summary>How scores, ranks and names read on a board.</summary>
public static class Rankings
{
    public const string NoRank = "-";
    public const string UnknownRank = "Calculating..";
    public const int Podium = 3;

    /// <summary>What the player is told when their all-time rank cannot be had.</summary>
    public const string NoAnswerWords = "Your rank cannot be worked out just now. Try again in a moment.";

    const int BillionsAbove = 100_000_000;
    const int MillionsAbove = 1_000_000;

    /// <summary>Up to a million in full, then as 2.50M or 0.15B.</summary>
    public static string ScoreText(int score) => score switch
    {
        > BillionsAbove => Numbers.Format(score / 1e9, "F2") + "B",
        > MillionsAbove => Numbers.Format(score / 1e6, "F2") + "M",
        _ => Numbers.Grouped(score),
    };

    /// <summary>
    /// The rank, counted from 1, in a rank script's answer; 0 if the player is unranked.
    /// An answer that is no whole number gives none: read as first place it would pay the top prize.
    /// </summary>
    public static int? RankIn(ScriptResult result) =>
        Numbers.ParseWhole(result.MessageValue) is { } position ? Numbers.ToInt(Math.Max(0, position + 1.0)) : null;

    /// <summary>The player's all-time rank in words, counted from 1; 0 for a player who has not won yet.</summary>
    public static string RankWords(int rank) => rank > 0
        ? $"You are number {Numbers.Plain(rank)} of all the players ranked."
        : "You have no rank yet: every line win in a jackpot machine counts.";

    /// <summary>Cuts letters off a name's end, a number of them for each letter of its first word; if that leaves none, the first word.</summary>
    public static string ShortName(string name, int cutPerLetter)
    {
        name = name.Trim();
        var firstBlank = name.IndexOf(' ');
        if (firstBlank < 0) return name;
        var kept = name.Length - cutPerLetter * firstBlank;
        return name[..(kept > 0 ? kept : firstBlank)];
    }
}
