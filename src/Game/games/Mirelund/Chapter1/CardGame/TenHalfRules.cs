using System.Globalization;

namespace Mirelund;

/// <summary>
/// The rules of ten and a half, with no table: 54 cards (0-51 four suits of thirteen ranks, 52 and
/// 53 the jokers); ace to ten count their face, picture cards and jokers half a point; 11 or more
/// busts. A computer player looks at the next card and takes it only while it stays within 10.5.
/// The player wins with a total under 11 above every computer total under 11; a tie loses.
/// </summary>
public static class TenHalfRules
{
    public const int DeckSize = 54, RankCount = 13, FirstJoker = 52, ShuffleRounds = 20;
    public const float Bust = 11f, Best = 10.5f;

    /// <summary>The words the table shows: take a card, stand, bust, half a point, points, and a half.</summary>
    public const string TakeWord = "要", StandWord = "不要", BustWord = "爆牌", HalfWord = "半点", PointWord = "点", PointHalfWord = "点半";

    public static bool IsJoker(int card) => card >= FirstJoker;

    public static int Suit(int card) => card / RankCount;

    public static int Rank(int card) => card % RankCount;

    /// <summary>A card's value: a joker or a picture card 0.5, ace to ten their face.</summary>
    public static float Value(int card) => IsJoker(card) || Rank(card) >= 10 ? 0.5f : Rank(card) + 1;

    public static float Total(IEnumerable<int> hand) => hand.Sum(Value);

    public static bool IsBust(float total) => total >= Bust;

    /// <summary>A computer takes the next card while the total with it stays within 10.5.</summary>
    public static bool ComputerTakes(float total, int next) => total + Value(next) <= Best;

    /// <summary>A hand's result: "爆牌", "半点", n "点" or n "点半".</summary>
    public static string ResultText(float total)
    {
        if (IsBust(total)) return BustWord;
        if (total == 0.5f) return HalfWord;
        int whole = (int)total;
        string n = whole.ToString(CultureInfo.InvariantCulture);
        return total <= whole + 0.1f ? n + PointWord : n + PointHalfWord;
    }

    /// <summary>The player wins under 11 with more than every computer under 11.</summary>
    public static bool PlayerWins(float player, IEnumerable<float> computers) =>
        !IsBust(player) && computers.Where(c => !IsBust(c)).All(c => player > c);

    /// <summary>A new deck: 0 to 53 shuffled <see cref="ShuffleRounds"/> times; the top card first.</summary>
    public static List<int> NewDeck(Engine.RandomSource random)
    {
        int[] cards = [.. Enumerable.Range(0, DeckSize)];
        for (int i = 0; i < ShuffleRounds; i++) cards = C_SDK.Tools.RandomSort(cards, random);
        return [.. cards];
    }
}
