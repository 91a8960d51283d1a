/*
 * Checks the text formats of `ServerProtocol` without a server: cleaned fields, ranking lists, the
 * mission and challenge of a day, and the country read from a geocoding answer. Each format has a
 * table of inputs with the expected result, and a theory that runs it. Where a formatter exists,
 * the tests also write the value back, so parser and formatter have to change together.
 */
using Zentaroo.Server.Protocol;

namespace Zentaroo.Server.Tests;

/// <summary>The shared formats both sides read and write.</summary>
public sealed class ProtocolTests
{
    /// <summary>
    /// Empty input becomes the word Null, and separators and control characters are removed before
    /// the cap applies. The cap counts UTF-16 units but does not split a surrogate pair: the emoji
    /// takes units 3 and 4, so a cap of 3 leaves "ab". "ab cd" cut to 3 is "ab " and loses its
    /// trailing space.
    /// </summary>
    public static TheoryData<string?, int, string> Fields => new()
    {
        { null, 32, "Null" },
        { "", 32, "Null" },
        { "Ann", 32, "Ann" },
        { "a;b\nc\rd\te\0f", 32, "abcdef" },
        { "abcdef", 3, "abc" },
        { "ab🏃", 3, "ab" },
        { "ab cd", 3, "ab" },
    };

    [Theory]
    [MemberData(nameof(Fields))]
    public void A_field_is_cleaned_and_capped(string? value, int max, string expected) =>
        Assert.Equal(expected, ServerProtocol.CleanField(value, max));

    /// <summary>
    /// Unusable rows are skipped without losing the rest. In the case with C, the first row has two
    /// fields and the second has z for a number, so both go, while the third is kept and its fourth
    /// field ignored. Blank lines and carriage returns do no harm.
    /// </summary>
    public static TheoryData<string?, string> Lists => new()
    {
        { null, "" },
        { "", "" },
        { "null", "" },
        { "A;Null;5", "A|Null|5" },
        { "\n\nA;x;5\n\nB;y;3\n", "A|x|5 B|y|3" },
        { "A;x;5\r\nB;y;3", "A|x|5 B|y|3" },
        { "A;x\nB;y;z\nC;Null;7;extra", "C|Null|7" },
        { "<html>error</html>", "" },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_list_answer_reads_as_rows(string? body, string expected) =>
        Assert.Equal(expected, string.Join(" ", ServerProtocol.ParseList(body).Select(r => $"{r.Name}|{r.Avatar}|{r.Value}")));

    [Fact]
    public void Rows_written_by_the_server_read_back_whatever_the_names()
    {
        // The separators inside the values must be removed on writing, or the first row would read
        // back as several broken ones.
        var rows = new[] { new ServerProtocol.RankRow("a;b\nc", "http://x;\r\n", 7), new ServerProtocol.RankRow("", "", 0) };
        Assert.Equal(
            [new ServerProtocol.RankRow("abc", "http://x", 7), new ServerProtocol.RankRow("Null", "Null", 0)],
            ServerProtocol.ParseList(ServerProtocol.FormatList(rows)));
        // No rows are written as the word null, which the table above shows reading back as an
        // empty list.
        Assert.Equal("null", ServerProtocol.FormatList([]));
    }

    /// <summary>
    /// An answer needs exactly six fields and a non-empty id. The third field may be 5 but not 6,
    /// the fourth must be above zero, and the fifth may be 4 but not 5. Numbers are plain digits,
    /// so 5e2 and a trailing newline are refused.
    /// </summary>
    public static TheoryData<string?, bool> MissionAnswers => new()
    {
        { "M1;20261224;0;10;0;500", true },
        { "a-b;c_d;5;1000;4;100000", true },
        { null, false },
        { "null", false },
        { "", false },
        { "M1;20261224;0;10;0", false },
        { "M1;20261224;0;10;0;500;9", false },
        { "M1;20261224;6;10;0;500", false },
        { "M1;20261224;0;10;5;500", false },
        { "M1;20261224;0;0;0;500", false },
        { "M1;20261224;-1;10;0;500", false },
        { "M1;20261224;0;10;0;5e2", false },
        { "M1;20261224;0;10;0;500\n", false },
        { ";20261224;0;10;0;500", false },
    };

    [Theory]
    [MemberData(nameof(MissionAnswers))]
    public void A_mission_answer_is_taken_only_when_it_fits_the_catalogues(string? body, bool taken)
    {
        Assert.Equal(taken, ServerProtocol.TryParseMission(body, out var m));
        if (taken)
        {
            // Writing the parsed value must give the same text again, which shows that no field
            // was lost or swapped. `m` is used only after a successful parse.
            Assert.Equal(body, ServerProtocol.FormatMission(m));
        }
    }

    /// <summary>
    /// The word must be non-empty capitals without spaces, and the field after it may be 4 but not
    /// 5. The last field holds exactly two numbers in strictly rising order: 300,800 passes, while
    /// 800,300 and 3,3 fail.
    /// </summary>
    public static TheoryData<string?, bool> ChallengeAnswers => new()
    {
        { "C1;20261224;ZENTA;0;300,800", true },
        { "C1;20261224;AA;4;1,2", true },
        { "null", false },
        { "C1;20261224;ZENTA;0", false },
        { "C1;20261224;ZENTA;0;300", false },
        { "C1;20261224;ZENTA;0;800,300", false },
        { "C1;20261224;ZENTA;0;3,3", false },
        { "C1;20261224;zenta;0;300,800", false },
        { "C1;20261224;ZEN TA;0;300,800", false },
        { "C1;20261224;;0;300,800", false },
        { "C1;20261224;ZENTA;5;300,800", false },
        { "C1;20261224;ZENTA;0;1,2,3", false },
    };

    [Theory]
    [MemberData(nameof(ChallengeAnswers))]
    public void A_challenge_answer_is_taken_only_when_it_fits_the_catalogues(string? body, bool taken)
    {
        Assert.Equal(taken, ServerProtocol.TryParseChallenge(body, out var c));
        if (taken)
        {
            Assert.Equal(body, ServerProtocol.FormatChallenge(c));
        }
    }

    /// <summary>
    /// Each case fills the first result. The second one holds a valid country XX, so a case
    /// expecting null also shows that the reader does not fall through to later results.
    /// </summary>
    private const string Answer = "<GeocodeResponse><status>OK</status><result>{0}</result><result><address_component>"
        + "<short_name>XX</short_name><type>country</type></address_component></result></GeocodeResponse>";

    /// <summary>
    /// The order of the type elements does not matter, and the first country component wins, so DE
    /// beats the later FR. A country without a short name, a broken document and one with a DTD
    /// give nothing. The last case is well formed and names DE, but its padding alone is as long as
    /// the permitted answer, so the whole exceeds the limit.
    /// </summary>
    public static TheoryData<string, string?> GeocodeAnswers => new()
    {
        { string.Format(System.Globalization.CultureInfo.InvariantCulture, Answer, "<address_component><short_name>DE</short_name><type>country</type><type>political</type></address_component>"), "DE" },
        { string.Format(System.Globalization.CultureInfo.InvariantCulture, Answer, "<type>x</type><address_component><short_name>Berlin</short_name><type>locality</type></address_component>"
            + "<address_component><short_name>DE</short_name><type>political</type><type>country</type></address_component>"
            + "<address_component><short_name>FR</short_name><type>country</type></address_component>"), "DE" },
        { string.Format(System.Globalization.CultureInfo.InvariantCulture, Answer, "<address_component><short_name>Berlin</short_name><type>locality</type></address_component>"), null },
        { string.Format(System.Globalization.CultureInfo.InvariantCulture, Answer, "<address_component><type>country</type></address_component>"), null },
        { string.Format(System.Globalization.CultureInfo.InvariantCulture, Answer, "").Replace("<status>OK</status>", "<status>ZERO_RESULTS</status>"), null },
        { "<GeocodeResponse><status>OK</status></GeocodeResponse>", null },
        { "<GeocodeResponse><status>OK</status><result><address_component>", null },
        { "not xml at all", null },
        { "", null },
        { "<?xml version=\"1.0\"?><!DOCTYPE lolz [<!ENTITY lol \"lol\"><!ENTITY lol2 \"&lol;&lol;&lol;&lol;&lol;&lol;&lol;&lol;\">"
            + "<!ENTITY lol3 \"&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;\">]>"
            + "<GeocodeResponse><status>OK</status><result><address_component><short_name>&lol3;</short_name><type>country</type>"
            + "</address_component></result></GeocodeResponse>", null },
        { "<!DOCTYPE x SYSTEM \"http://127.0.0.1:9/x.dtd\"><GeocodeResponse><status>OK</status></GeocodeResponse>", null },
        { string.Format(System.Globalization.CultureInfo.InvariantCulture, Answer, "<address_component><short_name>DE</short_name><type>country</type>" + new string(' ', ServerProtocol.MaxGeocodeAnswerLength) + "</address_component>"), null },
    };

    [Theory]
    [MemberData(nameof(GeocodeAnswers))]
    public void A_geocoding_answer_gives_the_first_country_component_or_nothing(string xml, string? code)
    {
        var found = ServerProtocol.TryReadGeocodeCountry(xml, out var shortName);
        // The out value counts only when the method returns true; otherwise null is compared.
        Assert.Equal(code, found ? shortName : null);
    }
}
