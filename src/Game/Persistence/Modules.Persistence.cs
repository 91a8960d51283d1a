using System.Globalization;

namespace Zentaroo.Game;

/// <summary>
/// The saved-data slice of the hub: the load at start, one save operation per stored value, the
/// cooldown time stamps and the number reader used for stored texts.
/// </summary>
public partial class Modules
{
    private static PersistenceState persistenceState => World.Current.GetState<PersistenceState>();

    /// <summary>Data version; a change clears the stored menu terrain.</summary>
    public static int versionCode { get => persistenceState.versionCode; set => persistenceState.versionCode = value; }

    /// <summary>1 while the language is still to be taken from the device language.</summary>
    public static int autoCheckLang { get => persistenceState.autoCheckLang; set => persistenceState.autoCheckLang = value; }

    /// <summary>Number of launches, at most 1000.</summary>
    public static int totalUseGame { get => persistenceState.totalUseGame; set => persistenceState.totalUseGame = value; }

    /// <summary>Daily invitation coin limit, reset to 5000 on the first start of a day.</summary>
    public static int coinMaxInvite { get => persistenceState.coinMaxInvite; set => persistenceState.coinMaxInvite = value; }

    public static string bonusFacebook { get => persistenceState.bonusFacebook; set => persistenceState.bonusFacebook = value; }

    /// <summary>Local date and time; tests replace it to pin the day.</summary>
    public static Func<DateTime> clockNow { get => persistenceState.clockNow; set => persistenceState.clockNow = value; }

    /// <summary>Two-letter system language code; tests replace it.</summary>
    public static Func<string> deviceLanguage { get => persistenceState.deviceLanguage; set => persistenceState.deviceLanguage = value; }

    /// <summary>The device identifier the cipher key comes from; tests replace it.</summary>
    public static Func<string> deviceIdentifier { get => persistenceState.deviceIdentifier; set => persistenceState.deviceIdentifier = value; }

    private const int MaxUseGame = 1000;
    private const int DailyInviteCoins = 5000;
    private const string FirstDay = "1;1;2000";

    /// <summary>
    /// Reads decimal digits: no sign, no validation. A non-digit adds its code minus that of "0"
    /// like a digit would; overflow wraps around instead of throwing.
    /// </summary>
    public static int IntParseFast(string? value)
    {
        var result = 0;
        if (value == null)
        {
            return result;
        }
        unchecked
        {
            for (var i = 0; i < value.Length; i++)
            {
                result = 10 * result + (value[i] - '0');
            }
        }
        return result;
    }

    /// <summary>Whole number (halves to even) of a real number × 1000, with "-" when negative.</summary>
    public static string ToThousandths(float value)
    {
        var scaled = Math.Round((double)value * 1000.0);
        if (double.IsNaN(scaled))
        {
            return "0";
        }
        // Clamped so a runaway value cannot overflow into the opposite sign.
        var whole = scaled >= int.MaxValue ? int.MaxValue : scaled <= -int.MaxValue ? -int.MaxValue : (int)scaled;
        return whole.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Reads signed thousandths: every "-" is dropped and the sign applied at the end.</summary>
    public static float FromThousandths(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return 0f;
        }
        var negative = text.Contains('-');
        var magnitude = IntParseFast(negative ? text.Replace("-", "") : text) / 1000f;
        return negative ? -magnitude : magnitude;
    }

    private static int StoredLevel(string key) => Math.Clamp(IntParseFast(Read(key, "0")), 0, Math.Max(0, maxLevelItem));

    /// <summary>The load at start, once per process, before any component reads the saved values.</summary>
    public static void LoadDataSave()
    {
        SaveLoadData.SetKeyFromDevice(deviceIdentifier());

        totalScore = IntParseFast(Read("SaveScore", Number((int)Math.Round(totalScore))));
        // An edited store may hold a negative count or a level past the top; neither can be bought.
        totalCoin = Math.Max(0, IntParseFast(Read("SaveCoin", "0")));
        totalKey = Math.Max(0, IntParseFast(Read("SaveKey", "0")));
        totalSkis = Math.Max(0, IntParseFast(Read("SaveSkis", "5")));
        totalHeadStart = Math.Max(0, IntParseFast(Read("SaveHeadStart", "3")));
        totalScoreBooster = Math.Max(0, IntParseFast(Read("SaveScoreBooster", "0")));
        codeHeroUse = Read("SaveBodyHero", "001");
        codeSkisUse = Read("SaveSkisHero", "001");
        levelUpgradeRocket = StoredLevel("SaveLevelRocket");
        levelUpgradePower = StoredLevel("SaveLevelPower");
        levelUpgradeMagnet = StoredLevel("SaveLevelMagnet");
        levelUpgradeXPoint = StoredLevel("SaveLevelXPoint");
        levelUpgradeCable = StoredLevel("SaveLevelCable");
        levelUpgradeSkis = StoredLevel("SaveLevelSkis");

        listHeroUnlock = new List<string>(Read("SaveHeroUnlock", "001").Split(';'));
        listSkisUnlock = new List<string>(Read("SaveSkisUnlock", "001").Split(';'));
        // An old or edited store may name what the catalogue no longer has.
        FitCharacterCatalogue();

        bonusFacebook = Read("SaveBonusFacebook", "No");
        autoCheckLang = IntParseFast(Read("SaveCheckLanguage", "1"));

        var languageFromDevice = ChooseLanguage();

        if (fbName == "Null")
        {
            fbName = AllLanguages.Text(AllLanguages.topNoName);
        }

        volumeBackground = IntParseFast(Read("SaveSetVolumeBG", "1"));
        volumeAction = IntParseFast(Read("SaveSetVolumeAT", "1"));
        reducedEffect = IntParseFast(Read("SaveReducedEffect", "0"));
        valueSensitivity = IntParseFast(Read("SaveSensitivity", "60"));
        countryEnemy = IntParseFast(Read("SaveCountryEnemy", "1"));
        curvedWorld = IntParseFast(Read("SaveCurvedWorld", "1"));
        clickRate = IntParseFast(Read("SaveRateGame", "0"));
        coinMaxInvite = IntParseFast(Read("SaveCheckInviteFB", "5000"));
        LoadEngagementSettings();
        // The player's controls; what cannot be read takes the defaults.
        Input.Bindings = InputBindings.Parse(Read("SaveInputBindings", ""));

        if (languageFromDevice)
        {
            // Stored only now that the other settings are loaded: storing them earlier would put
            // their start values over the player's own. The language goes first so that a kill
            // between the two writes makes the next start look at the device again.
            SaveSettingValue();
            SaveCheckLanguage();
        }

        CheckVersionCode();
        LoadTerrainProgress();

        gameGuide = Read("SaveGameGuide", "YES");

        CheckNewDay();

        dataMissionsUse = SaveLoadData.LoadData("SaveDataMissions", true);
        dataChallengeUse = SaveLoadData.LoadData("SaveDataChallenge", true);
        dataMissionsOld = SaveLoadData.LoadData("SaveDataMissionsOld", true);
        dataChallengeOld = SaveLoadData.LoadData("SaveDataChallengeOld", true);

        namePlayOnline = ReadNetworkName("NetworkNamePlay", "Play");
        nameRoomOnline = ReadNetworkName("NetworkNameRoom", "Room");

        var bonus = Read("SaveBonusWinFirst", "0;0;0").Split(';');
        bonusFirst = IntParseFast(bonus[0]);
        bonusWin = bonus.Length > 1 ? IntParseFast(bonus[1]) : 0;
        totalWin = bonus.Length > 2 ? IntParseFast(bonus[2]) : 0;

        // Race results not yet posted survive a quit; the next stored post clears them.
        var race = Read("SaveRaceNow", "0;0;0").Split(';');
        winNow = IntParseFast(race[0]);
        loseNow = race.Length > 1 ? IntParseFast(race[1]) : 0;
        failNow = race.Length > 2 ? IntParseFast(race[2]) : 0;
    }

    /// <summary>
    /// Puts the menu terrain back to the first piece of the first scene when the stored position no
    /// longer fits the content (a scene or a piece removed by an update). codeCounts holds the
    /// number of piece codes of each terrain scene.
    /// </summary>
    public static void FitTerrainProgress(IReadOnlyList<int> codeCounts)
    {
        var sceneFits = indexTypeTerrain >= 0 && indexTypeTerrain < codeCounts.Count;
        if (sceneFits && indexRunTerrain >= 0 && indexRunTerrain < codeCounts[indexTypeTerrain])
        {
            return;
        }
        indexTypeTerrain = 0;
        indexRunTerrain = 0;
        pointRunTerrain = 0f;
        listCodeTerrain = "";
    }

    public static void SaveNewDateTime(string firstSave)
    {
        var now = clockNow();
        Preferences.SetInt(firstSave + "Year", now.Year);
        Preferences.SetInt(firstSave + "Month", now.Month);
        Preferences.SetInt(firstSave + "Day", now.Day);
        Preferences.SetInt(firstSave + "Hour", now.Hour);
        Preferences.SetInt(firstSave + "Minute", now.Minute);
        Preferences.SetInt(firstSave + "Second", now.Second);
        // The zone's offset at the time, so the stamp stays the same instant across a daylight-saving
        // change or a move to another zone.
        Preferences.SetInt(firstSave + "Offset", (int)Math.Round((now - clockUtc()).TotalMinutes));
        Preferences.Save();
    }

    /// <summary>
    /// The stored time stamp, each missing part taken from now. A stamp that is no date at all
    /// gives now; a day past the month's end (from mixing stored and current parts) is clamped.
    /// </summary>
    public static DateTime LoadOldDateTime(string firstSave)
    {
        var now = clockNow();
        var year = Preferences.GetInt(firstSave + "Year", now.Year);
        var month = Preferences.GetInt(firstSave + "Month", now.Month);
        var day = Preferences.GetInt(firstSave + "Day", now.Day);
        var hour = Preferences.GetInt(firstSave + "Hour", now.Hour);
        var minute = Preferences.GetInt(firstSave + "Minute", now.Minute);
        var second = Preferences.GetInt(firstSave + "Second", now.Second);
        if (year < 1 || year > 9999 || month < 1 || month > 12 || day < 1 || hour < 0 || hour > 23
            || minute < 0 || minute > 59 || second < 0 || second > 59)
        {
            return now;
        }
        day = Math.Min(day, DateTime.DaysInMonth(year, month));
        return new DateTime(year, month, day, hour, minute, second, DateTimeKind.Local);
    }

    /// <summary>The stamp as an instant in UTC; a stamp from before zone offsets were kept takes today's zone.</summary>
    public static DateTime LoadOldDateTimeUtc(string firstSave)
    {
        var local = LoadOldDateTime(firstSave);
        var offset = Preferences.GetInt(firstSave + "Offset", int.MinValue);
        if (offset < -24 * 60 || offset > 24 * 60)
        {
            var zone = (clockNow() - clockUtc()).TotalMinutes;
            return DateTime.SpecifyKind(local.AddMinutes(-Math.Round(zone)), DateTimeKind.Utc);
        }
        return DateTime.SpecifyKind(local.AddMinutes(-offset), DateTimeKind.Utc);
    }

    public static void SaveScore() => Save("SaveScore", Number((int)Math.Round(totalScore)));

    public static void SaveCoin() => Save("SaveCoin", Number(totalCoin));

    public static void SaveKey() => Save("SaveKey", Number(totalKey));

    public static void SaveSkis() => Save("SaveSkis", Number(totalSkis));

    /// <summary>
    /// Stores the board stock; in running play, as soon as play stops or the game closes, since a
    /// write to the disk there would stall the frame. The run's coins are banked as it ends too.
    /// </summary>
    public static void SaveSkisSoon()
    {
        if (statusGame == StatusGame.play)
        {
            persistenceState.skisSavePending = true;
            return;
        }
        SaveSkis();
    }

    /// <summary>Stores what running play put off: once play has stopped, or at once when forced (the game closes).</summary>
    public static void SaveDeferred(bool force)
    {
        var state = persistenceState;
        if (state.skisSavePending && (force || statusGame != StatusGame.play))
        {
            state.skisSavePending = false;
            SaveSkis();
        }
    }

    public static void SaveHeadStart() => Save("SaveHeadStart", Number(totalHeadStart));

    public static void SaveScoreBooster() => Save("SaveScoreBooster", Number(totalScoreBooster));

    public static void SaveBodyHero() => Save("SaveBodyHero", codeHeroUse);

    public static void SaveSkisHero() => Save("SaveSkisHero", codeSkisUse);

    public static void SaveLevelRocket() => Save("SaveLevelRocket", Number(levelUpgradeRocket));

    public static void SaveLevelPower() => Save("SaveLevelPower", Number(levelUpgradePower));

    public static void SaveLevelMagnet() => Save("SaveLevelMagnet", Number(levelUpgradeMagnet));

    public static void SaveLevelXPoint() => Save("SaveLevelXPoint", Number(levelUpgradeXPoint));

    public static void SaveLevelCable() => Save("SaveLevelCable", Number(levelUpgradeCable));

    public static void SaveLevelSkis() => Save("SaveLevelSkis", Number(levelUpgradeSkis));

    public static void SaveListHeroUnlock() => Save("SaveHeroUnlock", string.Join(";", listHeroUnlock));

    public static void SaveListSkisUnlock() => Save("SaveSkisUnlock", string.Join(";", listSkisUnlock));

    public static void SaveBonusFacebook() => Save("SaveBonusFacebook", bonusFacebook);

    public static void SaveCheckLanguage() => Save("SaveCheckLanguage", Number(autoCheckLang));

    public static void SaveRateGame() => Save("SaveRateGame", Number(clickRate));

    public static void SaveCheckInviteFB() => Save("SaveCheckInviteFB", Number(coinMaxInvite));

    public static void SaveIndexTypeTerrain() => Save("SaveIndexTypeTerrain", Number(indexTypeTerrain));

    public static void SaveIndexRunTerrain() => Save("SaveIndexRunTerrain", Number(indexRunTerrain));

    public static void SavePointRunTerrain() => Save("SavePointRunTerrain", ToThousandths(pointRunTerrain));

    public static void SavePointHeroTerrain() => Save("SavePointHeroTerrain", ToThousandths(pointHeroTerrain));

    public static void SaveCodeRunTerrain() => Save("SaveCodeRunTerrain", listCodeTerrain);

    public static void SaveGameGuide() => Save("SaveGameGuide", gameGuide);

    public static void SaveDataMissions() => Save("SaveDataMissions", dataMissionsUse);

    public static void SaveDataChallenge() => Save("SaveDataChallenge", dataChallengeUse);

    public static void SaveDataMissionsOld() => Save("SaveDataMissionsOld", dataMissionsOld);

    public static void SaveDataChallengeOld() => Save("SaveDataChallengeOld", dataChallengeOld);

    public static void SaveNetworkNamePlay() => Save("NetworkNamePlay", namePlayOnline);

    public static void SaveNetworkNameRoom() => Save("NetworkNameRoom", nameRoomOnline);

    public static void SaveBonusWinFirst() =>
        Save("SaveBonusWinFirst", Number(bonusFirst) + ";" + Number(bonusWin) + ";" + Number(totalWin));

    /// <summary>The race results since the last stored score post: won, lost, abandoned.</summary>
    public static void SaveRaceNow() =>
        Save("SaveRaceNow", Number(winNow) + ";" + Number(loseNow) + ";" + Number(failNow));

    /// <summary>Stores the player's changes to the controls (nothing when they are the defaults).</summary>
    public static void SaveInputBindings() => Save("SaveInputBindings", Input.Bindings.Serialize());

    /// <summary>Stores the eight settings, each entry with its check copy and its own flush.</summary>
    public static void SaveSettingValue()
    {
        var codes = AllLanguages.listLangShort;
        var code = indexLanguage >= 0 && indexLanguage < codes.Count ? codes[indexLanguage] : codes[0];
        Save("SaveSetLanguage", code);
        Save("SaveSetVolumeBG", Number(volumeBackground));
        Save("SaveSetVolumeAT", Number(volumeAction));
        Save("SaveReducedEffect", Number(reducedEffect));
        Save("SaveSkyEffect", Number(skyEffect));
        Save("SaveSensitivity", Number(valueSensitivity));
        Save("SaveCountryEnemy", Number(countryEnemy));
        Save("SaveCurvedWorld", Number(curvedWorld));
    }

    /// <summary>Chooses indexLanguage; true when it was taken from the device and must be stored.</summary>
    private static bool ChooseLanguage()
    {
        var codes = AllLanguages.listLangShort;
        var offered = AllLanguages.listSupport;
        var fromDevice = false;
        if (autoCheckLang == 1)
        {
            var position = codes.IndexOf(GetCountryPlayer.ToCountryCode(deviceLanguage()));
            if (position >= 0 && position < offered.Count && offered[position])
            {
                indexLanguage = position;
                autoCheckLang = 0;
                fromDevice = true;
            }
        }
        if (!fromDevice)
        {
            var position = Math.Max(0, codes.IndexOf(Read("SaveSetLanguage", "EN")));
            if (position < offered.Count && offered[position])
            {
                indexLanguage = position;
            }
        }
        if (indexLanguage < 0)
        {
            indexLanguage = 0;
        }
        return fromDevice;
    }

    private static void CheckVersionCode()
    {
        if (Preferences.GetInt("SaveVersionCode", 0) == versionCode)
        {
            return;
        }
        // Deleted before the new version is written, so a kill in between only repeats the clean-up.
        SaveLoadData.DeleteVar("SaveIndexTypeTerrain");
        SaveLoadData.DeleteVar("SaveIndexRunTerrain");
        SaveLoadData.DeleteVar("SavePointRunTerrain");
        SaveLoadData.DeleteVar("SaveCodeRunTerrain");
        Preferences.SetInt("SaveVersionCode", versionCode);
        Preferences.Save();
    }

    private static void LoadTerrainProgress()
    {
        indexTypeTerrain = IntParseFast(Read("SaveIndexTypeTerrain", "0"));
        indexRunTerrain = IntParseFast(Read("SaveIndexRunTerrain", "0"));
        pointRunTerrain = FromThousandths(Read("SavePointRunTerrain", "0"));
        pointHeroTerrain = FromThousandths(Read("SavePointHeroTerrain", "0"));
        listCodeTerrain = SaveLoadData.LoadData("SaveCodeRunTerrain", true);
        if (indexTypeTerrain < 0 || indexRunTerrain < 0)
        {
            // No content has negative positions; the track fits the rest with FitTerrainProgress.
            FitTerrainProgress(Array.Empty<int>());
        }
    }

    private static void CheckNewDay()
    {
        var today = clockNow();
        var old = Read("SaveOldDay", FirstDay).Split(';');
        var sameDay = old.Length == 3 && IntParseFast(old[0]) == today.Day && IntParseFast(old[1]) == today.Month
            && IntParseFast(old[2]) == today.Year;
        if (sameDay)
        {
            newMissions = false;
            newChallenge = false;
            return;
        }
        newMissions = true;
        newChallenge = true;
        Save("SaveOldDay", Number(today.Day) + ";" + Number(today.Month) + ";" + Number(today.Year));
        coinMaxInvite = DailyInviteCoins;
        SaveCheckInviteFB();
    }

    private static string ReadNetworkName(string key, string prefix)
    {
        var name = SaveLoadData.LoadData(key, true).Replace(" ", "");
        return name.Length > 0 ? name : prefix + Number(Rng.Range(0, 1000));
    }

    /// <summary>Launch bookkeeping: counts this start and starts the offer cooldowns on the first.</summary>
    internal static void CountStart()
    {
        // Clamped so a hand-edited count can neither overflow nor go below the first start.
        totalUseGame = Math.Clamp(Preferences.GetInt("SaveTotalUseGame", 0), 0, MaxUseGame);
        if (totalUseGame == 0)
        {
            SaveNewDateTime("GetSkis");
            SaveNewDateTime("GetKey");
        }
        totalUseGame = Math.Min(totalUseGame + 1, MaxUseGame);
        Preferences.SetInt("SaveTotalUseGame", totalUseGame);
        Preferences.Save();
    }

    private static string Read(string key, string fallback)
    {
        var value = SaveLoadData.LoadData(key, true);
        return value.Length > 0 ? value : fallback;
    }

    private static void Save(string key, string value) => SaveLoadData.SaveData(key, value, true);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
