/*
 * Checks the card rules of ten and a half as pure functions, along with a dial step and the choice
 * of a dialogue id. Cards are plain numbers from 0 to 53, from which Total makes the sum that the
 * result text, the computer's draw and the comparison of hands work on.
 */
using Mir = global::Mirelund;
using R = global::Mirelund.TenHalfRules;

namespace Game.Tests.Games.Mirelund;

/// <summary>The rules of the girl's ten and a half, without a table; whom the girl answers how; the cupboard key's dial step.</summary>
public sealed class TenHalfRulesTests
{
    // Cards: suit × 13 + rank index; 52 and 53 the jokers.
    private const int Ace = 0, Three = 2, Ten = 9, Queen = 11, Joker = 52, Seven = 6;

    /// <summary>
    /// Number cards count their rank, an ace 1, a queen or joker one half. Adding 13 or 26 changes
    /// only the suit: 3 + ½ = 3.5, and 7 + 3 + 1 = 11 is over the limit.
    /// </summary>
    [Theory]
    [InlineData(new[] { Ten, Queen }, 10.5f, "10点半")]
    [InlineData(new[] { Joker }, 0.5f, "半点")]
    [InlineData(new[] { Three }, 3f, "3点")]
    [InlineData(new[] { Three, 13 + Queen }, 3.5f, "3点半")]
    [InlineData(new[] { Ten, Ace }, 11f, "爆牌")]
    [InlineData(new[] { Seven, 13 + Three, 26 + Ace }, 11f, "爆牌")]
    public void A_hands_total_and_result_text(int[] hand, float total, string text) =>
        Assert.Equal((total, text), (R.Total(hand), R.ResultText(R.Total(hand))));

    /// <summary>
    /// The next card is added before deciding: 9.5 + 1 = 10.5 is taken, 10 + 1 = 11 is refused.
    /// </summary>
    [Theory]
    [InlineData(10f, Joker, true)]
    [InlineData(10.5f, Joker, false)]
    [InlineData(9f, Ace, true)]
    [InlineData(9.5f, Ace, true)]
    [InlineData(10f, Ace, false)]
    public void A_computer_looks_at_the_next_card_and_never_busts(float total, int next, bool takes) =>
        Assert.Equal(takes, R.ComputerTakes(total, next));

    /// <summary>
    /// A computer at 11 or more drops out of the comparison, so 4 beats 11.5 and 3.5.
    /// </summary>
    [Theory]
    [InlineData(10.5f, 10f, 11f, true)]
    [InlineData(9f, 9f, 3f, false)]
    [InlineData(11f, 2f, 3f, false)]
    [InlineData(4f, 11.5f, 3.5f, true)]
    public void The_player_wins_under_11_above_every_computer_under_11_and_a_tie_loses(float player, float first, float second, bool wins) =>
        Assert.Equal(wins, R.PlayerWins(player, [first, second]));

    [Fact]
    public void A_new_deck_holds_54_distinct_cards() =>
        Assert.Equal(Enumerable.Range(0, 54), R.NewDeck(new Engine.RandomSource(7)).Order());

    [Theory]
    [InlineData(4, 5, 0)]
    [InlineData(2, 5, 3)]
    [InlineData(7, 0, 8)]
    [InlineData(3, -1, 0)]
    [InlineData(0, -1, 0)]
    public void The_cupboard_keys_dial_wraps_at_its_count_counts_on_without_one_and_stays_0_at_minus_1(int value, int max, int next) =>
        Assert.Equal(next, Mir.MRL_1YC_CupboardKey.Next(value, max));

    /// <summary>
    /// The first flag overrides the others, and the third matters only when the second is true.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, "675")]
    [InlineData(true, true, true, "675")]
    [InlineData(false, false, false, "D1_071")]
    [InlineData(false, false, true, "D1_071")]
    [InlineData(false, true, false, "D1_050")]
    [InlineData(false, true, true, "D1_055")]
    public void The_girl_answers_by_the_fire_and_the_game_and_only_the_man(bool cat, bool outfire, bool opened, string answer) =>
        Assert.Equal(answer, Mir.C1StrawHouse.GirlAnswer(cat, outfire, opened));
}
