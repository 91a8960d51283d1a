/*
 * Checks the save cipher and the check copy kept beside a saved value. The cipher cases pass their
 * key in directly, while the save cases first call SetKeyFromDevice, which sets the static key
 * that SaveData and LoadData share. Saving with the flag true adds a second entry under the name
 * plus "mh"; a load returns the value if the two agree and an empty string if not.
 */
namespace Zentaroo.Game.Tests.Persistence;

public class SaveLoadDataTests : SavedDataFixture
{
    private static readonly string WholeTable = string.Concat(SaveLoadData.banKyTu);

    [Fact]
    public void TableHoldsTheSixtySevenSymbolsInOrder()
    {
        Assert.Equal("0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ;-.,/", WholeTable);
    }

    [Theory]
    [InlineData("a1B2c")]
    [InlineData("Z")]
    [InlineData("/,.-;")]
    [InlineData("0000000000000000000000000000000000000000000000000000000000000000000000000001")]
    [InlineData("k_y!")]
    public void EncipheringRoundTripsTheWholeTable(string key)
    {
        // The text is the 67 symbols plus the first 20 again, 87 in all, so a short key has to
        // repeat. The key k_y! also holds two symbols outside the table, which must not upset the
        // way back.
        var text = string.Concat(WholeTable, WholeTable.AsSpan(0, 20));
        var cipher = SaveLoadData.MaHoaVigenere(text, key);

        Assert.Equal(text.Length, cipher.Length);
        Assert.Equal(text, SaveLoadData.GiaiMaVigenere(cipher, key));
    }

    [Theory]
    [InlineData("abc", "b", "lmn")]
    [InlineData("/", "1", "0")]
    [InlineData("09", "aa", "aj")]
    [InlineData("a b", "1", "bc")]
    public void EnciphersByTablePositions(string text, string key, string expected)
    {
        // Positions add up modulo 67: a (10) with b (11) gives 21, which is l, and / (66) with 1
        // wraps round to 0. A space has no position and is dropped, so "a b" comes out as two
        // symbols.
        Assert.Equal(expected, SaveLoadData.MaHoaVigenere(text, key));
    }

    [Fact]
    public void StretchedKeyRepeatsAndSkipsSymbolsOutsideTheTable()
    {
        // The key is stretched to the text's length first, ab_cab_, and then its two _ are
        // skipped, so five positions are filled and the last two stay 0.
        Assert.Equal(new[] { 10, 11, 12, 10, 11, 0, 0 }, SaveLoadData.ViTriPhanTuKhoa("abcdefg", "ab_c"));
        Assert.Equal(new[] { 10, 11 }, SaveLoadData.ViTriPhanTuKhoa("xy", "abcdef"));
    }

    [Fact]
    public void SavedValueLoadsBackWithItsCheckCopy()
    {
        SaveLoadData.SetKeyFromDevice(DeviceId);
        SaveLoadData.SaveData("SaveCoin", "1250;a-B.c,/", true);

        Assert.Equal("1250;a-B.c,/", SaveLoadData.LoadData("SaveCoin", true));
        Assert.NotEqual("1250;a-B.c,/", Preferences.GetString("SaveCoinmh"));
    }

    [Theory]
    [InlineData("a b")]
    [InlineData("Zoë")]
    [InlineData("name_1")]
    [InlineData(" ")]
    public void ValueWithASymbolOutsideTheTableFailsTheCheck(string value)
    {
        SaveLoadData.SetKeyFromDevice(DeviceId);
        SaveLoadData.SaveData("NetworkNamePlay", value, true);

        // The cipher drops what the table lacks, so the check copy of "a b" can give back no more
        // than "ab" and the comparison fails.
        Assert.Equal("", SaveLoadData.LoadData("NetworkNamePlay", true));
    }

    [Theory]
    [InlineData("SaveCoinmh", "zzz")]
    [InlineData("SaveCoin", "9999")]
    public void EditedValueOrCheckCopyReadsAsEmpty(string key, string edited)
    {
        SaveLoadData.SetKeyFromDevice(DeviceId);
        SaveLoadData.SaveData("SaveCoin", "120", true);
        Preferences.SetString(key, edited);

        Assert.Equal("", SaveLoadData.LoadData("SaveCoin", true));
    }

    [Fact]
    public void MissingCheckCopyOrDeletedEntryReadsAsEmpty()
    {
        SaveLoadData.SetKeyFromDevice(DeviceId);
        SaveLoadData.SaveData("SaveCoin", "120", true);
        SaveLoadData.SaveData("SaveKey", "3", true);
        // Losing the check copy alone voids the value, while DeleteVar has to take both entries
        // away.
        Preferences.DeleteKey("SaveCoinmh");
        SaveLoadData.DeleteVar("SaveKey");

        Assert.Equal("", SaveLoadData.LoadData("SaveCoin", true));
        Assert.False(Preferences.HasKey("SaveKey") || Preferences.HasKey("SaveKeymh"));
        Assert.Equal("", SaveLoadData.LoadData("SaveKey", true));
    }

    [Fact]
    public void DataFromAnotherDeviceReadsAsEmpty()
    {
        SaveLoadData.SetKeyFromDevice("Qw3rtyUiop");
        SaveLoadData.SaveData("SaveCoin", "5000", true);

        // The check copy was enciphered with Qw3rt, so under a1B2c it no longer matches the value.
        SaveLoadData.SetKeyFromDevice(DeviceId);

        Assert.Equal("", SaveLoadData.LoadData("SaveCoin", true));
    }

    [Theory]
    [InlineData("a1B2c3D4", "a1B2c")]
    [InlineData("ab", "ababa")]
    [InlineData("7", "77777")]
    public void KeyIsTheFirstFiveCharactersOfTheDeviceIdRepeatedWhenShort(string id, string key)
    {
        SaveLoadData.SetKeyFromDevice(id);

        Assert.Equal(key, SaveLoadData.khoaBiMat);
    }

    [Theory]
    [InlineData("ab", "cd")]
    [InlineData("", "x")]
    [InlineData("__", "x")]
    public void ShortOrEmptyDeviceIdStillGivesAWorkingKey(string id, string otherId)
    {
        SaveLoadData.SetKeyFromDevice(id);
        SaveLoadData.SaveData("SaveSkis", "17", true);

        Assert.Equal("17", SaveLoadData.LoadData("SaveSkis", true));
        SaveLoadData.SetKeyFromDevice(otherId);
        Assert.Equal("", SaveLoadData.LoadData("SaveSkis", true));
    }
}
