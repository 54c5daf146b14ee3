using Harlo.Platform.Animation;
using Harlo.Platform.Outside;

namespace Harlo.Game.Kit;

/// <summary>The cards of the double-up game: the pile, the card to guess, and the earlier ones, oldest first.</summary>
public sealed class CardTable(UICard cardDeck, UICard cardCenter, IReadOnlyList<UICard> cardsRight)
{
    readonly int[] deck = new int[Enum.GetValues<CardType>().Length * UICard.Ranks];
    int dealt;

    public UICard CardDeck => cardDeck;
    public UICard CardCenter => cardCenter;
    public IReadOnlyList<UICard> CardsRight => cardsRight;

    /// <summary>Shuffles and lays out a new game.</summary>
    public void Shuffle(IRandomSource random)
    {
        for (var card = 0; card < deck.Length; card++) deck[card] = card;
        random.Shuffle(deck);
        dealt = 0;
        foreach (var card in cardsRight) card.SetSymbolNumber(deck[dealt++]);
        cardCenter.SetSymbolNumber(deck[dealt++]);
        Deal();
    }

    /// <summary>Hands every card on by one place and deals a new one to the pile.</summary>
    public void Advance()
    {
        UICard[] row = [.. cardsRight, cardCenter, cardDeck];
        for (var i = 0; i < row.Length - 1; i++) row[i].SetSymbolNumber(row[i + 1].GetIndexof52());
        Deal();
    }

    /// <summary>Plays an animator state on every card.</summary>
    public void Play(string state)
    {
        foreach (var card in cardsRight.Append(cardCenter).Append(cardDeck)) card.Object.Get<Animator>()?.Play(state);
    }

    void Deal()
    {
        cardDeck.SetSymbolNumber(deck[dealt++]);
        cardDeck.SetSide(front: false);
        cardCenter.SetSide(front: false);
    }
}
