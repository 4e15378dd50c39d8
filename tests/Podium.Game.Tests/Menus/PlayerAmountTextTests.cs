namespace Podium.Game.Tests.Menus;

public class PlayerAmountTextTests
{
    [Theory]
    [InlineData("1 Player", 65, "<size=65>1</size> Player")]
    [InlineData("2 Jugadores", 96, "<size=96>2</size> Jugadores")]
    [InlineData("1 vs CPU", 65, "<size=65>1</size> vs")]      // words after the second are dropped
    [InlineData("Solo", 65, "<size=65>Solo</size> ")]         // a one-word text keeps its word and shows no second one
    public void Number_is_drawn_large_and_only_two_words_show(string text, int size, string expected) =>
        Assert.Equal(expected, PlayerAmountText.Compose(text, size));
}
