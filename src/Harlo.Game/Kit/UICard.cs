using System.Numerics;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Kit;

/// <summary>A suit.</summary>
public enum CardType
{
    Clover,
    Heart,
    Spade,
    Diamond,
}

/// <summary>A playing card that can turn over.</summary>
public sealed class UICard : Component
{
    public const int Ranks = 13;
    public const float FlippingPeriod = 0.6f;

    static readonly string[] RankNames = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    float flippingAge;

    /// <summary>The face, which covers the back while it shows.</summary>
    public required SceneObject Front { get; init; }

    public required IReadOnlyList<Image> Icons { get; init; }
    public required IReadOnlyList<Label> RankLabels { get; init; }

    /// <summary>The picture of each suit.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public CardType Symbol { get; private set; }

    /// <summary>The rank, from 1 for the ace.</summary>
    public int Number { get; private set; } = 1;

    public bool FrontSide => Front.IsShown;
    public bool InFlipping { get; private set; }

    public static bool isRedColor(CardType suit) => suit is CardType.Heart or CardType.Diamond;

    /// <summary>Makes this the card of that number, from 0 to 51.</summary>
    public void SetSymbolNumber(int card) => SetSymbolNumber((CardType)(card / Ranks), card % Ranks + 1);

    public void SetSymbolNumber(CardType suit, int rank)
    {
        (Symbol, Number) = (suit, rank);
        var ink = isRedColor(suit) ? Color.Red : Color.Black;
        foreach (var icon in Icons) (icon.Sprite, icon.Color) = (Sprites[(int)suit], ink);
        foreach (var label in RankLabels) (label.Text, label.Color) = (RankNames[rank - 1], ink);
    }

    public int GetIndexof52() => (int)Symbol * Ranks + Number - 1;

    /// <summary>Lays the card flat on one side, whatever it was doing.</summary>
    public void SetSide(bool front)
    {
        Front.SetShown(front);
        InFlipping = false;
        Object.Scale = Vector2.One;
    }

    public void Flip()
    {
        if (!InFlipping) (InFlipping, flippingAge) = (true, 0);
    }

    protected override void Update()
    {
        if (!InFlipping) return;
        const float edgeOn = FlippingPeriod / 2;
        if (flippingAge < edgeOn && flippingAge + Game.DeltaTime >= edgeOn) Front.SetShown(!FrontSide);
        flippingAge += Game.DeltaTime;
        InFlipping = flippingAge <= FlippingPeriod;
        Object.Scale = new Vector2(InFlipping ? MathF.Cos(MathF.PI / 2 * Ease.PingPong(flippingAge / edgeOn)) : 1, 1);
    }
}
