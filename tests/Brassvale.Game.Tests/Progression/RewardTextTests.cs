/*
 * Checks how reward text is parsed, from whole lists and single items to stages split by
 * semicolons.
 */
namespace Brassvale.Game.Tests;

public class RewardTextTests
{
    /// <summary>
    /// Empty items are passed over, while an unknown type or a zero amount ends the list. A type
    /// may be a number, as 2 for Hard, and an unreadable id becomes 0.
    /// </summary>
    [Theory]
    [InlineData("Soft-100;;Tokens-5;", "Soft-100-0 Tokens-5-0")]
    [InlineData("Soft-100;Gold-5;Tokens-5", "Soft-100-0")]
    [InlineData("Soft-0;Tokens-5", "")]
    [InlineData("soft-1.5;2-7", "Soft-1.5-0 Hard-7-0")]
    [InlineData("CharacterCards-2-x;CharacterCards-3-12", "CharacterCards-2-0 CharacterCards-3-12")]
    [InlineData("Pet;Soft-1", "")]
    [InlineData(null, "")]
    public void AListEndsAtItsFirstBadItem(string? text, string expected) =>
        Assert.Equal(expected, string.Join(' ', RewardText.List(text)));

    [Fact]
    public void SingleRewardsAreReadByTheirRowsRule()
    {
        Assert.Equal("Hard-5-0", RewardText.Last("Soft-100;Hard-5;Bad-1;Tokens-2")?.ToString());
        Assert.Equal("Hard-5-0", RewardText.First(";Hard-5;Soft-9")?.ToString());
        Assert.Null(RewardText.First("Hard-0;Soft-9"));
        Assert.Equal("Pet-0-0", RewardText.OneItem("Pet")?.ToString());
        Assert.Null(RewardText.OneItem("Gold-5"));
    }

    /// <summary>
    /// Bad-1 ends its own stage with nothing in it, and Soft-5 after it is not read, hence 2 and 0.
    /// </summary>
    [Fact]
    public void ABadItemEndsTheStagesButKeepsItsOwn() =>
        Assert.Equal([2, 0], RewardText.Stages("Soft-10,Hard-1;Bad-1,Hard-2;Soft-5").Select(stage => stage.Count));
}
