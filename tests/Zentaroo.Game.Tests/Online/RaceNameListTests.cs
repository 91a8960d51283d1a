/*
 * Checks how the names of a race room are joined with semicolons for sending and split again on
 * receipt, including the limits put on received text.
 */
namespace Zentaroo.Game.Tests.Online;

public class RaceNameListTests
{
    [Theory]
    [InlineData("Ann;Bo", new[] { "Ann", "Bo" })]
    [InlineData("Ann", new[] { "Ann" })]
    [InlineData("", new[] { "" })]
    [InlineData(";Bo", new[] { "", "Bo" })]
    // A hostile peer's longer list keeps the two seats of a room.
    [InlineData("Ann;Bo;Cy;Di", new[] { "Ann", "Bo" })]
    public void The_list_is_read_as_the_other_side_joined_it_and_never_past_two(string sent, string[] expected)
    {
        Assert.Equal(expected, RaceNameList.ImportDataArray(sent));
    }

    /// <summary>
    /// An empty list exports as "", yet "" is read back as one empty name, so only lists with names
    /// make the full round trip.
    /// </summary>
    [Fact]
    public void A_list_goes_and_comes_back_the_same()
    {
        var names = new List<string> { "Ann", "Bo" };

        Assert.Equal("Ann;Bo", RaceNameList.ExportDataArray(names));
        Assert.Equal(names, RaceNameList.ImportDataArray(RaceNameList.ExportDataArray(names)));
        Assert.Equal("", RaceNameList.ExportDataArray(new List<string>()));
    }

    /// <summary>
    /// The emoji takes two UTF-16 units, making the second name 33 long. A plain cut at 32 would
    /// keep half of it, so the name ends at 31.
    /// </summary>
    [Fact]
    public void Long_names_are_cut_to_32_characters_without_splitting_a_character()
    {
        var names = RaceNameList.ImportDataArray(new string('a', 40) + ";" + new string('b', 31) + "\U0001F600");

        Assert.Equal(new string('a', 32), names[0]);
        Assert.Equal(new string('b', 31), names[1]);
        Assert.Null(RaceNameList.ImportDataArray(null).Find(n => n.Length > 0));
    }
}
