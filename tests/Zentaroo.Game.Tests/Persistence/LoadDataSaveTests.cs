/*
 * Tests loading and saving the player's values through the static Modules fields. Most tests write
 * raw entries with Store or Preferences, set the device language and date where these matter, call
 * LoadDataSave, then compare both the fields and what the load wrote back to storage. Tests of
 * several starts put Relaunch between the loads. The device date decides the daily reset and the
 * device language can replace the stored one, so both must be set before the load. The helpers at
 * the end gather fields into arrays whose order the expected arrays must follow.
 */
namespace Zentaroo.Game.Tests.Persistence;

public class LoadDataSaveTests : SavedDataFixture
{
    [Fact]
    public void FirstStartGivesEveryDefault()
    {
        // Without this, a field the load forgot could pass by still holding its initial value.
        FillWithJunk();

        Modules.LoadDataSave();

        Assert.Equal(100f, Modules.totalScore);
        Assert.Equal((0, 0, 5, 3, 0), (Modules.totalCoin, Modules.totalKey, Modules.totalSkis, Modules.totalHeadStart, Modules.totalScoreBooster));
        Assert.Equal(("001", "001"), (Modules.codeHeroUse, Modules.codeSkisUse));
        Assert.Equal(new[] { "001" }, Modules.listHeroUnlock);
        Assert.Equal(new[] { "001" }, Modules.listSkisUnlock);
        Assert.Equal(new[] { 0, 0, 0, 0, 0, 0 }, Levels());
        Assert.Equal("No", Modules.bonusFacebook);
        Assert.Equal((1, 0), (Modules.autoCheckLang, Modules.indexLanguage));
        Assert.Equal("No name", Modules.fbName);
        Assert.Equal(new[] { 1, 1, 0, 60, 1, 1, 0, 5000 }, Settings());
        Assert.Equal((0, 0, 0f, 0f, ""), (Modules.indexTypeTerrain, Modules.indexRunTerrain, Modules.pointRunTerrain, Modules.pointHeroTerrain, Modules.listCodeTerrain));
        Assert.Equal("YES", Modules.gameGuide);
        Assert.True(Modules.newMissions && Modules.newChallenge);
        Assert.Equal(new[] { "", "", "", "" }, new[] { Modules.dataMissionsUse, Modules.dataChallengeUse, Modules.dataMissionsOld, Modules.dataChallengeOld });
        // The number in a generated name differs between runs, so only its shape is checked.
        Assert.Matches("^Play[0-9]{1,3}$", Modules.namePlayOnline);
        Assert.Matches("^Room[0-9]{1,3}$", Modules.nameRoomOnline);
        Assert.Equal((0, 0, 0), (Modules.bonusFirst, Modules.bonusWin, Modules.totalWin));
        Assert.Equal((0, 0, 0), (Modules.winNow, Modules.loseNow, Modules.failNow));

        // The fallback of -1 makes a missing version entry fail instead of looking like a stored
        // number.
        Assert.Equal(2, Preferences.GetInt("SaveVersionCode", -1));
        Assert.Equal("22;12;2026", Stored("SaveOldDay"));
        Assert.Equal("5000", Stored("SaveCheckInviteFB"));
        // Generated names stay in memory: loading alone must not store them, and only the network
        // name saves write these keys.
        Assert.False(Preferences.HasKey("NetworkNamePlay") || Preferences.HasKey("NetworkNameRoom"));
    }

    /// <summary>
    /// Neighbouring values are mostly different from each other and from the defaults, so two
    /// swapped keys or a skipped save show up. The score is the exception to an exact return: it is
    /// stored whole, so 4321.4 comes back as 4321.
    /// </summary>
    [Fact]
    public void EverySavedValueLoadsBackAtTheNextStart()
    {
        Modules.LoadDataSave();
        Modules.totalScore = 4321.4f;
        (Modules.totalCoin, Modules.totalKey, Modules.totalSkis, Modules.totalHeadStart, Modules.totalScoreBooster) = (12345, 17, 9999, 10, 7);
        (Modules.codeHeroUse, Modules.codeSkisUse) = ("004", "010");
        (Modules.levelUpgradeRocket, Modules.levelUpgradePower, Modules.levelUpgradeMagnet) = (1, 2, 3);
        (Modules.levelUpgradeXPoint, Modules.levelUpgradeCable, Modules.levelUpgradeSkis) = (4, 5, 10);
        // The empty last entry must survive, so reading the list may not drop empty pieces.
        Modules.listHeroUnlock = new List<string> { "001", "003", "" };
        Modules.listSkisUnlock = new List<string> { "001", "002" };
        // With the check at 0 the stored language wins over the device's, which lets index 10 come
        // back.
        Modules.autoCheckLang = 0;
        Modules.indexLanguage = 10;
        (Modules.volumeBackground, Modules.volumeAction, Modules.reducedEffect, Modules.valueSensitivity) = (0, 0, 2, 85);
        (Modules.countryEnemy, Modules.curvedWorld, Modules.clickRate, Modules.coinMaxInvite) = (0, 0, 1, 1200);
        (Modules.indexTypeTerrain, Modules.indexRunTerrain) = (2, 14);
        (Modules.pointRunTerrain, Modules.pointHeroTerrain, Modules.listCodeTerrain) = (-31.25f, 4.5f, "a01;b02;b02");
        Modules.gameGuide = "NO";
        Modules.dataMissionsUse = "m1;3;0;coin;50;200";
        Modules.dataChallengeUse = "c1;RUNNER";
        Modules.dataMissionsOld = "m0";
        Modules.dataChallengeOld = "c0";
        (Modules.namePlayOnline, Modules.nameRoomOnline) = ("Ann", "Den-3");
        (Modules.bonusFirst, Modules.bonusWin, Modules.totalWin) = (1, 2, 12);
        (Modules.winNow, Modules.loseNow, Modules.failNow) = (3, 1, 2);
        SaveEverything();

        Relaunch();
        Modules.LoadDataSave();

        Assert.Equal(4321f, Modules.totalScore);
        Assert.Equal((12345, 17, 9999, 10, 7), (Modules.totalCoin, Modules.totalKey, Modules.totalSkis, Modules.totalHeadStart, Modules.totalScoreBooster));
        Assert.Equal(("004", "010"), (Modules.codeHeroUse, Modules.codeSkisUse));
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 10 }, Levels());
        Assert.Equal(new[] { "001", "003", "" }, Modules.listHeroUnlock);
        Assert.Equal(new[] { "001", "002" }, Modules.listSkisUnlock);
        Assert.Equal((0, 10), (Modules.autoCheckLang, Modules.indexLanguage));
        Assert.Equal(new[] { 0, 0, 2, 85, 0, 0, 1, 1200 }, Settings());
        Assert.Equal((2, 14, -31.25f, 4.5f, "a01;b02;b02"), (Modules.indexTypeTerrain, Modules.indexRunTerrain, Modules.pointRunTerrain, Modules.pointHeroTerrain, Modules.listCodeTerrain));
        Assert.Equal("NO", Modules.gameGuide);
        // Both loads happen on the same device day, so the second must not offer new missions or
        // challenges.
        Assert.False(Modules.newMissions || Modules.newChallenge);
        Assert.Equal(new[] { "m1;3;0;coin;50;200", "c1;RUNNER", "m0", "c0" }, new[] { Modules.dataMissionsUse, Modules.dataChallengeUse, Modules.dataMissionsOld, Modules.dataChallengeOld });
        Assert.Equal(("Ann", "Den-3"), (Modules.namePlayOnline, Modules.nameRoomOnline));
        Assert.Equal((1, 2, 12), (Modules.bonusFirst, Modules.bonusWin, Modules.totalWin));
        Assert.Equal((3, 1, 2), (Modules.winNow, Modules.loseNow, Modules.failNow));
    }

    /// <summary>
    /// A value is kept with a second entry under its key plus "mh". When that copy is gone the
    /// value counts as absent and takes its default, here 5 skis instead of 40, while the coins
    /// with their own copy stay at 900.
    /// </summary>
    [Fact]
    public void DeletingOneCheckCopyResetsOnlyThatValue()
    {
        Store("SaveSkis", "40");
        Store("SaveCoin", "900");
        Preferences.DeleteKey("SaveSkismh");

        Modules.LoadDataSave();

        Assert.Equal((5, 900), (Modules.totalSkis, Modules.totalCoin));
    }

    /// <summary>
    /// Halves go to the even neighbour: 1234.5 becomes 1234 but 1235.5 becomes 1236.
    /// </summary>
    [Theory]
    [InlineData(1234.5f, "1234")]
    [InlineData(1235.5f, "1236")]
    [InlineData(99.4f, "99")]
    public void BestScoreIsStoredAsTheNearestWholeNumber(float score, string text)
    {
        // No load runs in this test, so the storage key is set from the device id here before
        // anything is saved or read back.
        SaveLoadData.SetKeyFromDevice(DeviceId);
        Modules.totalScore = score;

        Modules.SaveScore();

        Assert.Equal(text, Stored("SaveScore"));
    }

    /// <summary>
    /// Only an exact match with the device's day, 22;12;2026, keeps the daily values. A later date
    /// resets them just as an earlier one does, and so does text with too many parts, too few, or
    /// none stored.
    /// </summary>
    [Theory]
    [InlineData("22;12;2026", false)]
    [InlineData("21;12;2026", true)]
    [InlineData("23;12;2026", true)]
    [InlineData("22;11;2026", true)]
    [InlineData("22;12;2025", true)]
    [InlineData("22;12;2026;1", true)]
    [InlineData("2026-12-22", true)]
    [InlineData("22;12", true)]
    [InlineData("a;b;c", true)]
    [InlineData(null, true)]
    public void NewDayResetsTheDailyValues(string? oldDay, bool newDay)
    {
        if (oldDay != null)
        {
            Store("SaveOldDay", oldDay);
        }
        // Lower than the daily 5000, so a reset and a kept value can be told apart.
        Store("SaveCheckInviteFB", "1200");

        Modules.LoadDataSave();

        Assert.Equal(newDay, Modules.newMissions);
        Assert.Equal(newDay, Modules.newChallenge);
        Assert.Equal(newDay ? 5000 : 1200, Modules.coinMaxInvite);
        Assert.Equal(newDay ? "5000" : "1200", Stored("SaveCheckInviteFB"));
        Assert.Equal(newDay ? "22;12;2026" : oldDay, Stored("SaveOldDay"));
    }

    [Fact]
    public void SecondStartOnTheSameDayResetsNothing()
    {
        Modules.LoadDataSave();
        Modules.coinMaxInvite = 300;
        Modules.SaveCheckInviteFB();

        Relaunch();
        // Five hours later is still the same date, so the 300 left of the invite coins must
        // remain.
        SetDevice(DeviceId, "en", Today.AddHours(5));
        Modules.LoadDataSave();
        Assert.False(Modules.newMissions || Modules.newChallenge);
        Assert.Equal(300, Modules.coinMaxInvite);

        Relaunch();
        // Midnight of the next date is less than 24 hours after the first start if that came later
        // in the day. The date counts, not the time passed.
        SetDevice(DeviceId, "en", Today.AddDays(1).Date);
        Modules.LoadDataSave();
        Assert.True(Modules.newMissions && Modules.newChallenge);
        Assert.Equal(5000, Modules.coinMaxInvite);
    }

    /// <summary>
    /// With the check stored as 0 the stored code wins: device ru with DE gives 3. Otherwise a
    /// supported device language other than English is taken and the check becomes 0, so fr
    /// replaces a stored VN. English or an unsupported device language leaves the stored code in
    /// force and the check at 1; a stored code the game does not know, such as JP, gives index 0
    /// but stays stored.
    /// </summary>
    [Theory]
    [InlineData("ru", null, null, 1, 0, "RU")]
    [InlineData("ko", null, null, 8, 0, "KR")]
    [InlineData("ca", null, null, 4, 0, "ES")]
    [InlineData("en", null, null, 0, 1, "")]
    [InlineData("ja", null, null, 0, 1, "")]
    [InlineData("zh", null, null, 0, 1, "")]
    [InlineData("xx", null, null, 0, 1, "")]
    [InlineData("ru", "0", "DE", 3, 0, "DE")]
    [InlineData("en", "1", "VN", 10, 1, "VN")]
    [InlineData("fr", "1", "VN", 2, 0, "FR")]
    [InlineData("en", "1", "JP", 0, 1, "JP")]
    [InlineData("en", "0", "XX", 0, 0, "XX")]
    public void LanguageAtStart(string device, string? check, string? stored, int index, int checkAfter, string storedAfter)
    {
        SetDevice(DeviceId, device, Today);
        if (check != null)
        {
            Store("SaveCheckLanguage", check);
        }
        if (stored != null)
        {
            Store("SaveSetLanguage", stored);
        }

        Modules.LoadDataSave();

        Assert.Equal(index, Modules.indexLanguage);
        Assert.Equal(checkAfter, Modules.autoCheckLang);
        Assert.Equal(storedAfter, Stored("SaveSetLanguage"));
        // The check is written only when the device language is taken. If it stays at 1, storage
        // must hold what it held before, or nothing when the row stored none.
        Assert.Equal(checkAfter == 0 ? "0" : check ?? "", Stored("SaveCheckLanguage"));
    }

    /// <summary>
    /// The first start takes Russian and turns the check off, so a device later switched to French
    /// no longer changes the index.
    /// </summary>
    [Fact]
    public void DeviceLanguageIsTakenOnlyOnce()
    {
        SetDevice(DeviceId, "ru", Today);
        Modules.LoadDataSave();

        Relaunch();
        SetDevice(DeviceId, "fr", Today);
        Modules.LoadDataSave();

        Assert.Equal(1, Modules.indexLanguage);
    }

    /// <summary>
    /// Taking the device language makes the load write to storage. If that write carried settings
    /// not yet read, the defaults 1, 60 and 1 would replace the stored 0, 85 and 0, so both the
    /// fields and the entries are checked.
    /// </summary>
    [Fact]
    public void LanguageTakenFromTheDeviceKeepsThePlayersOtherSettings()
    {
        Store("SaveSetVolumeBG", "0");
        Store("SaveSensitivity", "85");
        Store("SaveCurvedWorld", "0");
        SetDevice(DeviceId, "de", Today);

        Modules.LoadDataSave();

        Assert.Equal((3, 0, 85, 0), (Modules.indexLanguage, Modules.volumeBackground, Modules.valueSensitivity, Modules.curvedWorld));
        Assert.Equal(("DE", "0", "85", "0"), (Stored("SaveSetLanguage"), Stored("SaveSetVolumeBG"), Stored("SaveSensitivity"), Stored("SaveCurvedWorld")));
    }

    /// <summary>
    /// Only a stored version of 2 keeps the menu terrain; an older or missing one clears its four
    /// values and sets the version to 2. The points are stored as whole thousandths, so -125 reads
    /// as -0.125 and 500 as 0.5, and the runner's height of 0.5 is expected in all three rows.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    [InlineData(null, false)]
    public void DataVersionChangeClearsTheMenuTerrainButNotTheRunnerHeight(int? storedVersion, bool kept)
    {
        if (storedVersion != null)
        {
            Preferences.SetInt("SaveVersionCode", storedVersion.Value);
        }
        Store("SaveIndexTypeTerrain", "2");
        Store("SaveIndexRunTerrain", "7");
        Store("SavePointRunTerrain", "-125");
        Store("SavePointHeroTerrain", "500");
        Store("SaveCodeRunTerrain", "a1;b2");

        Modules.LoadDataSave();

        Assert.Equal(kept ? (2, 7, -0.125f, "a1;b2") : (0, 0, 0f, ""), (Modules.indexTypeTerrain, Modules.indexRunTerrain, Modules.pointRunTerrain, Modules.listCodeTerrain));
        Assert.Equal(0.5f, Modules.pointHeroTerrain);
        Assert.Equal(2, Preferences.GetInt("SaveVersionCode"));
        // A kept terrain code needs both its entry and its check copy in storage, since losing
        // either makes it read as absent.
        Assert.Equal(kept, Preferences.HasKey("SaveCodeRunTerrain") && Preferences.HasKey("SaveCodeRunTerrainmh"));
    }

    /// <summary>
    /// The array passed in gives the number of pieces in each terrain type: 10 for type 0 and 5 for
    /// type 1. Piece 4 of type 1 is the last that fits, and piece 5 or type 2 is out. Then the
    /// point and the code list are reset together with the indexes, because they describe the
    /// position that was dropped.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 1, 4)]
    [InlineData(0, 9, 0, 9)]
    [InlineData(2, 0, 0, 0)]
    [InlineData(1, 5, 0, 0)]
    [InlineData(-1, 0, 0, 0)]
    [InlineData(0, -2, 0, 0)]
    public void TerrainPositionThatNoLongerFitsTheContentFallsBackToTheFirstPiece(int scene, int run, int fitScene, int fitRun)
    {
        (Modules.indexTypeTerrain, Modules.indexRunTerrain, Modules.pointRunTerrain, Modules.listCodeTerrain) = (scene, run, 12f, "a;b");

        Modules.FitTerrainProgress(new[] { 10, 5 });

        var kept = scene == fitScene && run == fitRun;
        Assert.Equal((fitScene, fitRun), (Modules.indexTypeTerrain, Modules.indexRunTerrain));
        Assert.Equal(kept ? (12f, "a;b") : (0f, ""), (Modules.pointRunTerrain, Modules.listCodeTerrain));
    }

    [Fact]
    public void HostileButWellFormedEntriesDoNotCrashTheLoad()
    {
        // With the current version stored, the terrain is not cleared by a version change, so the
        // 0 checked below must come from the handling of -3 itself.
        Preferences.SetInt("SaveVersionCode", 2);
        Store("SaveIndexTypeTerrain", "-3");
        Store("SaveCoin", "99999999999999999999");
        // This entry holds three numbers when complete. With only the first present, the other two
        // load as 0.
        Store("SaveBonusWinFirst", "1");
        // Two separators enclose three pieces, and the load keeps them as empty codes instead of
        // failing.
        Store("SaveHeroUnlock", ";;");

        Modules.LoadDataSave();

        Assert.Equal((0, 0), (Modules.indexTypeTerrain, Modules.indexRunTerrain));
        Assert.Equal((1, 0, 0), (Modules.bonusFirst, Modules.bonusWin, Modules.totalWin));
        Assert.Equal(new[] { "", "", "" }, Modules.listHeroUnlock);
    }

    /// <summary>
    /// A stored name that is empty or contains a space is replaced by a generated one, so the
    /// expected value is null in those rows and only the pattern is checked.
    /// </summary>
    [Theory]
    [InlineData("Ann Lee", null)]
    [InlineData("Ann", "Ann")]
    [InlineData("", null)]
    public void NetworkNameWithASpaceReadsAsANewName(string stored, string? expected)
    {
        Store("NetworkNamePlay", stored);

        Modules.LoadDataSave();

        if (expected == null)
        {
            Assert.Matches("^Play[0-9]{1,3}$", Modules.namePlayOnline);
        }
        else
        {
            Assert.Equal(expected, Modules.namePlayOnline);
        }
    }

    /// <summary>
    /// Upgrade levels are held between 0 and 10, so 25 loads as 10. Counts are only stopped from
    /// going below 0: 12 stays 12 and the text "-5" ends as 0.
    /// </summary>
    [Theory]
    [InlineData("-4", "-5", 0, 0)]
    [InlineData("25", "12", 10, 12)]
    [InlineData("10", "0", 10, 0)]
    public void AnEditedLevelOrCountLoadsWithinWhatCanBeBought(string level, string count, int levelAfter, int countAfter)
    {
        Preferences.SetInt("SaveVersionCode", 2);
        foreach (var key in new[] { "SaveLevelRocket", "SaveLevelPower", "SaveLevelMagnet", "SaveLevelXPoint", "SaveLevelCable", "SaveLevelSkis" })
        {
            Store(key, level);
        }
        foreach (var key in new[] { "SaveCoin", "SaveKey", "SaveSkis", "SaveHeadStart", "SaveScoreBooster" })
        {
            Store(key, count);
        }

        Modules.LoadDataSave();

        // The same text went into all six level entries and five count entries, so a single key
        // loaded without its limit fails here.
        Assert.All(Levels(), l => Assert.Equal(levelAfter, l));
        Assert.Equal(Enumerable.Repeat(countAfter, 5), new[] { Modules.totalCoin, Modules.totalKey, Modules.totalSkis, Modules.totalHeadStart, Modules.totalScoreBooster });
        // A power-up never lasts less than its first level gives.
        Assert.True(Modules.GetTimeItemUse(TypeItems.magnet).X >= Modules.timeUseMagnet.X);
    }

    /// <summary>
    /// Rocket, power, magnet, x-point, cable, skis: the tests compare by position, so a new level
    /// has to be added here and in the expected arrays at the same place.
    /// </summary>
    private static int[] Levels() => new[]
    {
        Modules.levelUpgradeRocket, Modules.levelUpgradePower, Modules.levelUpgradeMagnet,
        Modules.levelUpgradeXPoint, Modules.levelUpgradeCable, Modules.levelUpgradeSkis,
    };

    /// <summary>
    /// Also compared by position. In the defaults 1, 1, 0, 60, 1, 1, 0, 5000 the 60 is the
    /// sensitivity and the 5000 the invite coins.
    /// </summary>
    private static int[] Settings() => new[]
    {
        Modules.volumeBackground, Modules.volumeAction, Modules.reducedEffect, Modules.valueSensitivity,
        Modules.countryEnemy, Modules.curvedWorld, Modules.clickRate, Modules.coinMaxInvite,
    };

    /// <summary>Values a load must overwrite, so a step that reads nothing shows.</summary>
    private static void FillWithJunk()
    {
        (Modules.totalCoin, Modules.totalKey, Modules.totalSkis, Modules.totalHeadStart, Modules.totalScoreBooster) = (77, 77, 77, 77, 77);
        (Modules.codeHeroUse, Modules.codeSkisUse, Modules.bonusFacebook, Modules.gameGuide) = ("x", "x", "x", "x");
        (Modules.levelUpgradeRocket, Modules.levelUpgradePower, Modules.levelUpgradeMagnet) = (7, 7, 7);
        (Modules.levelUpgradeXPoint, Modules.levelUpgradeCable, Modules.levelUpgradeSkis) = (7, 7, 7);
        // One code that no test expects, so a list left unloaded differs from the default "001".
        Modules.listHeroUnlock = new List<string> { "x" };
        Modules.listSkisUnlock = new List<string> { "x" };
        (Modules.volumeBackground, Modules.volumeAction, Modules.reducedEffect, Modules.valueSensitivity) = (7, 7, 7, 7);
        (Modules.countryEnemy, Modules.curvedWorld, Modules.clickRate, Modules.coinMaxInvite) = (7, 7, 7, 7);
        (Modules.indexTypeTerrain, Modules.indexRunTerrain, Modules.pointRunTerrain, Modules.pointHeroTerrain) = (7, 7, 7f, 7f);
        (Modules.listCodeTerrain, Modules.dataMissionsUse, Modules.dataChallengeUse) = ("x", "x", "x");
        (Modules.dataMissionsOld, Modules.dataChallengeOld, Modules.namePlayOnline, Modules.nameRoomOnline) = ("x", "x", "x", "x");
        (Modules.bonusFirst, Modules.bonusWin, Modules.totalWin) = (7, 7, 7);
    }

    /// <summary>
    /// Calls the save methods one by one, as the round trip relies on no load or other save writing
    /// a value for it. A newly saved field needs its call here as well as a value and a check in
    /// that test, or its loss goes unnoticed.
    /// </summary>
    private static void SaveEverything()
    {
        Modules.SaveScore();
        Modules.SaveCoin();
        Modules.SaveKey();
        Modules.SaveSkis();
        Modules.SaveHeadStart();
        Modules.SaveScoreBooster();
        Modules.SaveBodyHero();
        Modules.SaveSkisHero();
        Modules.SaveLevelRocket();
        Modules.SaveLevelPower();
        Modules.SaveLevelMagnet();
        Modules.SaveLevelXPoint();
        Modules.SaveLevelCable();
        Modules.SaveLevelSkis();
        Modules.SaveListHeroUnlock();
        Modules.SaveListSkisUnlock();
        Modules.SaveBonusFacebook();
        Modules.SaveCheckLanguage();
        Modules.SaveSettingValue();
        Modules.SaveRateGame();
        Modules.SaveCheckInviteFB();
        Modules.SaveIndexTypeTerrain();
        Modules.SaveIndexRunTerrain();
        Modules.SavePointRunTerrain();
        Modules.SavePointHeroTerrain();
        Modules.SaveCodeRunTerrain();
        Modules.SaveGameGuide();
        Modules.SaveDataMissions();
        Modules.SaveDataChallenge();
        Modules.SaveDataMissionsOld();
        Modules.SaveDataChallengeOld();
        Modules.SaveNetworkNamePlay();
        Modules.SaveNetworkNameRoom();
        // One call stores bonusFirst, bonusWin and totalWin in a single entry, which is why a
        // shortened entry can lose the later numbers.
        Modules.SaveBonusWinFirst();
        // Covers the three counters winNow, loseNow and failNow together.
        Modules.SaveRaceNow();
    }
}
