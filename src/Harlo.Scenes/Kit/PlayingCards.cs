/*
 * Lays out the double-up game's cards from right to left: the earlier cards, then the guessed card
 * in the centre and the pile. Lay gives each card its own place and the next one, from which Card
 * makes the sliding motion that the animator plays for the MoveState. The cards and the suit
 * pictures go to UICard, and all the cards together to the CardTable that is returned.
 */
using Harlo.Game.Kit;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Kit;

/// <summary>The cards of the double-up game, each of which can slide on to the next place.</summary>
static class PlayingCards
{
    /// <summary>How long a guessed card is looked at, and then how long the cards slide.</summary>
    public const float MoveDelay = UICard.FlippingPeriod + 0.4f;
    public const float MoveSeconds = 0.35f;

    const float Width = 150;
    const float Height = 210;
    const int EarlierCards = 5;

    /// <summary>The picture of each <see cref="CardType"/>.</summary>
    public static readonly IReadOnlyList<Sprite> Suits = [new("cards/club"), new("cards/heart"), new("cards/spade"), new("cards/diamond")];

    static readonly Sprite Back = new("cards/back");

    public static CardTable Lay(SceneObject felt)
    {
        var pile = new Place(-340, 0.72f);
        var centre = new Place(-170, 1);
        // Two plain backs give the pile its depth. The lower one, 8 off, is drawn first so that
        // the one 4 off covers it.
        for (var below = 2; below > 0; below--) felt.Picture(Back, pile.X - 4 * below, 4 * below, Width * pile.Zoom, Height * pile.Zoom);
        felt.Picture(Art.Glow, centre.X, 0, 300).Tinted(Palette.Gold.WithAlpha(0.7f));
        felt.Text("EARLIER CARDS", Lettering.Caption(16), 170, -80, 300);

        // Each earlier card slides to the place of the one before it in the list. The first has no
        // next place and fades out instead.
        List<UICard> earlier = [.. Enumerable.Range(0, EarlierCards).Select(index => Card(felt, Earlier(index), index > 0 ? Earlier(index - 1) : null))];
        var guessed = Card(felt, centre, Earlier(EarlierCards - 1));
        return new CardTable(Card(felt, pile, centre), guessed, earlier);
    }

    /// <summary>
    /// Index 0 is farthest right at 354 and index 4 nearest the centre at -14, which is where the
    /// guessed card goes.
    /// </summary>
    static Place Earlier(int index) => new(354 - 92 * index, 0.56f);

    static UICard Card(SceneObject felt, Place place, Place? next)
    {
        var card = felt.Picture(Back, place.X, 0, Width, Height).Object.Named("Card");
        card.Zoom = place.Zoom;
        // The scale is relative to the card's own zoom, so it ends at the ratio of the two places:
        // from pile to centre 1 / 0.72, about 1.39, with a move of 170.
        var move = next is null
            ? Motions.FadeOut(MoveSeconds)
            : new Motion(MoveSeconds, t => Pose.Rest.Moved((next.X - place.X) * Ease.InOut(t), 0).Scaled(float.Lerp(1, next.Zoom / place.Zoom, t)));
        card.Add(new Animator().On(UIDoubleGame.MoveState, move.After(MoveDelay)).On(UIDoubleGame.NormalState, Motion.Still));

        var face = card.Picture(new Sprite("cards/face"), 0, 0, Width, Height).Object;
        SceneObject[] corners = [face.Group("Corner"), face.Group("Corner")];
        // Both corners are filled with the same offsets, and the half turn carries the second set
        // to the opposite corner: -46, -77 lands at 46, 77.
        corners[1].Rotation = 180;
        return card.Add(new UICard
        {
            Front = face,
            Sprites = Suits,
            Icons = [face.Picture(Suits[0], 0, 0, 80), .. corners.Select(corner => corner.Picture(Suits[0], -48, -46, 26))],
            RankLabels = [.. corners.Select(corner => corner.Text("", new TextStyle(32), -46, -77, 42))],
        });
    }

    sealed record Place(float X, float Zoom);
}
