/*
 * Checks the game's text tables, in which the position in a list is the language index and 0 is
 * English. The table-wide tests collect the lists through reflection and look for wrong counts,
 * blanks, damaged colour tags, changed line breaks and unspaced runs. The data-driven tests look
 * up one entry by its field name and compare exact wording. The rest cover the language names, the
 * fonts and the fallback rules of Text. The font and fallback tests write the shared
 * Modules.indexLanguage, so it has to be put back after a test.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Zentaroo.Game.Tests.Ui;

public sealed class AllLanguagesTests : IDisposable
{
    /// <summary>
    /// Index of the last of the eleven languages. A loop from 1 up to but not including it visits
    /// the nine languages between English and Vietnamese.
    /// </summary>
    private const int Vietnamese = 10;

    /// <summary>
    /// xUnit creates an instance per test case and disposes it afterwards, also when the case
    /// fails. Without the reset to English, a case that sets an index such as int.MaxValue would
    /// leave it behind in the static field for whatever runs next.
    /// </summary>
    public void Dispose() => Modules.indexLanguage = 0;

    // Every text entry, the items of the list-of-lists entries included, by a readable name.
    private static List<(string Name, List<string> Texts)> AllEntries()
    {
        var all = new List<(string, List<string>)>();
        // Reflection picks up new text fields without a change here, but these flags match public
        // static fields only. An entry turned into a property or made private would drop out, and
        // the fixed total in the count test would then show it.
        foreach (var field in typeof(AllLanguages).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var value = field.GetValue(null);
            // The two excluded lists have the same type as a text entry, but they hold one name or
            // code per language, not translations of one text, so the checks across languages
            // don't fit them. A field of another type, such as a plain string, matches neither
            // branch and is skipped.
            if (value is List<string> texts && field.Name != nameof(AllLanguages.listLanguage) && field.Name != nameof(AllLanguages.listLangShort))
            {
                all.Add((field.Name, texts));
            }
            else if (value is List<List<string>> items)
            {
                // The outer index is the item and the inner one the language. Each item is
                // therefore added as an entry of its own, for example "otherNameItemBonus[2]" with
                // one text per language, and the callers need no special case for nested lists.
                for (var i = 0; i < items.Count; i++)
                {
                    all.Add((field.Name + "[" + i + "]", items[i]));
                }
            }
        }
        return all;
    }

    /// <summary>
    /// Finds a plain entry by field name. The null-forgiving marks only quiet the compiler: an
    /// unknown name throws a NullReferenceException, and the name of a nested list throws at the
    /// cast. Callers pass nameof values, so a renamed field breaks the build rather than the
    /// lookup.
    /// </summary>
    private static List<string> Entry(string name) =>
        (List<string>)typeof(AllLanguages).GetField(name, BindingFlags.Public | BindingFlags.Static)!.GetValue(null)!;

    /// <summary>
    /// The same lookup for the nested lists. The result is indexed by item first and language
    /// second, so Items(name)[3][0] is the English text of the fourth item.
    /// </summary>
    private static List<List<string>> Items(string name) =>
        (List<List<string>>)typeof(AllLanguages).GetField(name, BindingFlags.Public | BindingFlags.Static)!.GetValue(null)!;

    /// <summary>
    /// The expected total is 192, with the items of nested lists counted singly. Adding or removing
    /// a text means changing the matching addend. The exact number also protects the other tests
    /// that loop over AllEntries: if the filter lost some fields, those loops would simply run over
    /// fewer texts and still pass.
    /// </summary>
    [Fact]
    public void Every_entry_has_eleven_texts_and_none_is_empty()
    {
        var all = AllEntries();
        // 124 entries of one text per language, the 17 of the saved-progress dialog, the 27 items of the four lists of lists,
        // the sponsor screens' and reminders' 8 entries and 6 items, and the 10 of the rooms with names.
        Assert.Equal(124 + 17 + 27 + 8 + 6 + 10, all.Count);
        foreach (var (name, texts) in all)
        {
            // Assert.True is used for its message, which names the entry at fault; a bare
            // comparison of two numbers inside this loop would not say which one it was.
            Assert.True(texts.Count == AllLanguages.LanguageCount, name + " has " + texts.Count + " texts");
            for (var i = 0; i < texts.Count; i++)
            {
                // Text falls back to English when a translation is empty, so a gap would show up
                // in the game as an English text and not as a blank. This check finds it at the
                // source, and counts a text of spaces as empty too.
                Assert.False(string.IsNullOrWhiteSpace(texts[i]), name + " is empty in language " + i);
            }
        }
        // These four counts add up to the 27 in the total above. Checking them apart catches an
        // item moved from one list to another, which would leave the total unchanged.
        Assert.Equal(new[] { 7, 10, 5, 5 }, new[]
        {
            AllLanguages.heroInfoHero.Count, AllLanguages.heroInfoHoverboard.Count,
            AllLanguages.otherNameItemBonus.Count, AllLanguages.otherInfoItemBonus.Count,
        });
    }

    /// <summary>
    /// Takes the English text as the model and holds the other languages to its colours, in the
    /// same order, and to its number of lines. A translation that swaps two coloured phrases with
    /// different colours fails here, even though its tags are well formed.
    /// </summary>
    [Fact]
    public void Translations_keep_the_colour_tags_and_line_breaks_of_the_English_text()
    {
        foreach (var (name, texts) in AllEntries())
        {
            var colours = Colours(texts[0]);
            // Split returns one part more than there are line breaks: "COMPETITOR\n(Need to
            // reset)" gives 2. The extra one is on both sides of the comparison, so it cancels
            // out.
            var breaks = texts[0].Split('\n').Length;
            // Starts at 0 so that the English text has its own tags checked for balance as well;
            // its other two checks compare it with itself and pass trivially.
            for (var i = 0; i < texts.Count; i++)
            {
                var where = name + " in language " + i;
                // Needed besides the colour comparison, because Colours reads opening tags only. A
                // translation that lost its closing tag would still yield the same colour names.
                Assert.True(Balanced(texts[i]), where + " has unbalanced colour tags");
                Assert.True(colours == Colours(texts[i]), where + " changes the colour tags");
                Assert.True(breaks == texts[i].Split('\n').Length, where + " changes the line breaks");
            }
        }
    }

    /// <summary>
    /// Tests the checker itself, since the table test above is only as good as Balanced. The third
    /// and fourth texts have as many closing tags as opening ones, so merely counting tags would
    /// accept them; they fail on order and on nesting.
    /// </summary>
    [Theory]
    [InlineData("<color=green>a</color> b", true)]
    [InlineData("<color=green>a b", false)]
    [InlineData("a</color> <color=green>b", false)]
    [InlineData("<color=green><color=lime>a</color></color>", false)]
    public void The_tag_check_catches_broken_tags(string text, bool balanced)
    {
        Assert.Equal(balanced, Balanced(text));
    }

    /// <summary>
    /// Splitting at the question mark gives one part more than there are marks, so "WIN ? TIMES"
    /// makes 2 parts and 1 placeholder. Exactly one is required because Replace fills in all of
    /// them: a second mark in a translation would turn into the number too.
    /// </summary>
    [Fact]
    public void Win_count_title_keeps_its_placeholder_in_every_language()
    {
        Assert.All(AllLanguages.playWinXTimes, t => Assert.Equal(1, t.Split('?').Length - 1));
        Assert.Equal("THẮNG 30 LẦN", AllLanguages.playWinXTimes[Vietnamese].Replace("?", "30"));
    }

    /// <summary>
    /// Pairs of field name and exact English wording for the theory below. The comparison covers
    /// case, spaces, tags and line breaks, so an intended change of an English text has to be made
    /// in both places.
    /// </summary>
    public static TheoryData<string, string> EnglishTexts => new()
    {
        { nameof(AllLanguages.menuWaitMoment), "Wait a moment..." },
        { nameof(AllLanguages.menuTapToPlay), "Tap to play" },
        { nameof(AllLanguages.menuGetFree), "Get free Keys, Hoverboard" },
        { nameof(AllLanguages.menuOn), "On" },
        { nameof(AllLanguages.menuOff), "Off" },
        { nameof(AllLanguages.menuLow), "Low" },
        { nameof(AllLanguages.menuMedium), "Medium" },
        { nameof(AllLanguages.menuHigh), "High" },
        { nameof(AllLanguages.menuFriend), "Friend" },
        { nameof(AllLanguages.menuCountry), "Country" },
        { nameof(AllLanguages.menuApply), "Apply" },
        { nameof(AllLanguages.menuCancel), "Cancel" },
        { nameof(AllLanguages.menuUpVideo), "SHARE VIDEO" },
        { nameof(AllLanguages.menuMissions), "MISSIONS" },
        { nameof(AllLanguages.menuChallenge), "CHALLENGE" },
        { nameof(AllLanguages.menuTitleMissions), "Collect items" },
        { nameof(AllLanguages.menuTitleChallenge), "Collect letters" },
        { nameof(AllLanguages.menuNoMissions), "No missions" },
        { nameof(AllLanguages.menuNoChallenge), "No challenge" },
        { nameof(AllLanguages.menuNoteMissions), "While running, you will see different items on your way. Pick them up, if you collect the neccessary number, you will be rewarded with the gift as shown above." },
        { nameof(AllLanguages.menuNoteChallenge), "While running, you will see the alphabet shown on the road. Pick them up, if you collect the full letters in the word above, you will be rewarded with a random gift." },
        { nameof(AllLanguages.menuTopRun), "TOP RUN" },
        { nameof(AllLanguages.menuHero), "HERO" },
        { nameof(AllLanguages.menuShop), "SHOP" },
        { nameof(AllLanguages.menuOnline), "ONLINE" },
        { nameof(AllLanguages.menuPlay), "PLAY" },
        { nameof(AllLanguages.menuGetHoverboard), "GET HOVERBOARD" },
        { nameof(AllLanguages.menuGetKeys), "GET KEYS" },
        { nameof(AllLanguages.menuShare), "SHARE" },
        { nameof(AllLanguages.menuButtonShare), "SHARE NOW" },
        { nameof(AllLanguages.menuNoteShare), "Share this game with your friends on your Facebook page to unlock <color=green>Zuraz</color> for free." },
        { nameof(AllLanguages.menuFindOpponents), "FIND OPPONENTS" },
        { nameof(AllLanguages.menuRate), "REVIEW" },
        { nameof(AllLanguages.menuButtonRate), "RATE" },
        { nameof(AllLanguages.menuNoteRate), "<color=green>Rate</color> and review." },
        { nameof(AllLanguages.menuNoteHoverboard), "Click the button below to get free <color=green>HOVERBOARD</color>." },
        { nameof(AllLanguages.menuNoteKeys), "Click the button below to get free <color=orange>KEYS</color>." },
        { nameof(AllLanguages.menuPleaseWait), "Please wait!" },
        { nameof(AllLanguages.menuClickView), "Click view" },
        { nameof(AllLanguages.menuSetting), "SETTINGS" },
        { nameof(AllLanguages.menuLanguage), "LANGUAGE" },
        { nameof(AllLanguages.menuBGMusic), "BACKGROUND MUSIC" },
        { nameof(AllLanguages.menuActionSound), "GAME SOUNDS" },
        { nameof(AllLanguages.menuLevelEffect), "LEVEL OF EFFECTS" },
        { nameof(AllLanguages.menuSkyEffect), "SKY EFFECTS" },
        { nameof(AllLanguages.menuSensitivity), "SENSITIVITY" },
        { nameof(AllLanguages.menuCompititor), "COMPETITOR\n(Need to reset)" },
        { nameof(AllLanguages.menuCurvedWorld), "CURVED WORLD" },
        { nameof(AllLanguages.menuPrivacyPolicy), "PRIVACY POLICY" },
        { nameof(AllLanguages.menuQuitGame), "QUIT GAME" },
        { nameof(AllLanguages.menuInforStart), "I scored" },
        { nameof(AllLanguages.playBonus), "BONUS" },
        { nameof(AllLanguages.playRoad), "ROAD" },
        { nameof(AllLanguages.playWinTop), "YOU" },
        { nameof(AllLanguages.playLoseTop), "YOU" },
        { nameof(AllLanguages.playWinDown), "WIN" },
        { nameof(AllLanguages.playLoseDown), "LOSE" },
        { nameof(AllLanguages.playYouWin), "YOU WIN" },
        { nameof(AllLanguages.playYouLose), "YOU LOSE" },
        { nameof(AllLanguages.playCoins), "coins" },
        { nameof(AllLanguages.playWinXTimes), "WIN ? TIMES" },
        { nameof(AllLanguages.playBonusTitle), "BONUS" },
        { nameof(AllLanguages.playBonusButton), "OKAY" },
        { nameof(AllLanguages.playBonusContent), "You get <color=orange>5000</color> coins and unlock the <color=green>Dizivodi ZU</color> for the first time play." },
        { nameof(AllLanguages.playHighScore), "HIGH SCORE" },
        { nameof(AllLanguages.playSwipeLeft), "Swipe left" },
        { nameof(AllLanguages.playSwipeRight), "Swipe right" },
        { nameof(AllLanguages.playSwipeUp), "Swipe up" },
        { nameof(AllLanguages.playSwipeDown), "Swipe down" },
        { nameof(AllLanguages.playUseHoverboard), "Double tap to\nuse <color=lime>HOVERBOARD</color>" },
        { nameof(AllLanguages.playUseHoverbike), "To use <color=lime>HOVERBIKE</color>\nTap the button with the icon" },
        { nameof(AllLanguages.playBeginMove), "Gorgeous moves!\n<color=lime>Let's GO!</color>" },
        { nameof(AllLanguages.playSaveMe), "Save me!" },
        { nameof(AllLanguages.playSetting), "SETTINGS" },
        { nameof(AllLanguages.playGoHome), "HOME" },
        { nameof(AllLanguages.playStartIn), "Resume in" },
        { nameof(AllLanguages.playKeyNeed), "NEED KEYS:" },
        { nameof(AllLanguages.heroCharacters), "CHARACTERS" },
        { nameof(AllLanguages.heroHoverboard), "HOVERBOARD" },
        { nameof(AllLanguages.heroNotEnough), "NOT ENOUGH" },
        { nameof(AllLanguages.heroSelected), "SELECTED" },
        { nameof(AllLanguages.heroUnlocked), "UNLOCKED" },
        { nameof(AllLanguages.topScore), "SCORE" },
        { nameof(AllLanguages.topNoName), "No name" },
        { nameof(AllLanguages.topDoubleCoin), "Double coins" },
        { nameof(AllLanguages.topLoading), "Loading" },
        { nameof(AllLanguages.topTopFriend), "TOP FRIEND" },
        { nameof(AllLanguages.topTopCountry), "TOP COUNTRY" },
        { nameof(AllLanguages.topTopWorld), "TOP WORLD" },
        { nameof(AllLanguages.topTopMultiplayer), "MULTIPLAYER" },
        { nameof(AllLanguages.topLoginFacebook), "FACEBOOK LOG IN" },
        { nameof(AllLanguages.topNoteGetStart), "GET" },
        { nameof(AllLanguages.topNoteGetEnd), "COINS IMMEDIATELY" },
        { nameof(AllLanguages.shopButtonBuy), "BUY" },
        { nameof(AllLanguages.shopBuyItem), "BUY ITEMS" },
        { nameof(AllLanguages.shopUpgrades), "UPGRADES" },
        { nameof(AllLanguages.shopSingleUse), "SINGLE USE" },
        { nameof(AllLanguages.shopTotal), "Total:" },
        { nameof(AllLanguages.shopUseRight), "Use right after purchase" },
        { nameof(AllLanguages.shopNotEnough), "Not enough coin" },
        { nameof(AllLanguages.shopMaxLevel), "Maximum level" },
        { nameof(AllLanguages.shopMaxNumber), "Maximum number" },
        { nameof(AllLanguages.shopHoverboard), "HOVERBOARD" },
        { nameof(AllLanguages.shopChestBox), "CHEST BOX" },
        { nameof(AllLanguages.shopHeadStart), "HEADSTART" },
        { nameof(AllLanguages.shopScoreBooster), "SCOREBOOSTER" },
        { nameof(AllLanguages.shopJetpack), "JETPACK" },
        { nameof(AllLanguages.shopSneaker), "SUPER SNEAKER" },
        { nameof(AllLanguages.shopCoinMagnet), "COIN MAGNET" },
        { nameof(AllLanguages.shop2xMultiplier), "2X MULTIPLIER" },
        { nameof(AllLanguages.shopHoverbike), "HOVERBIKE" },
        { nameof(AllLanguages.shopDetailUpgrades), "Increase time to use" },
        { nameof(AllLanguages.shopDetailHoverboard), "If you hit an object while riding a hoverboard, your run won't end." },
        { nameof(AllLanguages.shopDetailChestbox), "It is a mystery gift box, with ramdom prizes inside, such as, coins, keys, hoverboards and more." },
        { nameof(AllLanguages.shopDetailHeadstart), "Lets you use HOVERBIKE at any time." },
        { nameof(AllLanguages.shopDetailScoreBooster), "Boost your score while running." },
        { nameof(AllLanguages.otherNewHighScore), "NEW HIGH SCORE" },
        { nameof(AllLanguages.otherTapContinue), "Tap to continue" },
        { nameof(AllLanguages.otherTapOpen), "Tap to open!" },
        { nameof(AllLanguages.notifiContent), "You can be the best! Hurry back and put your skills at test!" },
    };

    /// <summary>
    /// Runs once per row and reads language 0 straight from the list, not through Text, so neither
    /// the current language nor the fallback can affect the result. The row for playWinXTimes, for
    /// instance, expects "WIN ? TIMES" with the placeholder still unfilled.
    /// </summary>
    [Theory]
    [MemberData(nameof(EnglishTexts))]
    public void English_text_is_the_games_own(string entry, string english)
    {
        Assert.Equal(english, Entry(entry)[0]);
    }

    /// <summary>
    /// Field name, item index and English text for the nested lists, 7 + 10 + 5 + 5 = 27 rows. The
    /// index is part of the expectation, so reordering the items of a list fails even when no
    /// wording has changed.
    /// </summary>
    public static TheoryData<string, int, string> EnglishItems => new()
    {
        { nameof(AllLanguages.heroInfoHero), 0, "Name: Mermaid\nFemale\nEuropian\n14 years old\nHeight: 145 cm\nWeight: 41 kg\nHobbies: Parkour" },
        { nameof(AllLanguages.heroInfoHero), 1, "Name: Ella\nFemale\nHispanic\n13 years old\nHeight: 140 cm\nWeight: 40 kg\nHobbies: Dancing" },
        { nameof(AllLanguages.heroInfoHero), 2, "Name: Elle\nFemale\nNative American\n13 years old\nHeight: 148 cm\nWeight: 43 kg\nHobbies: Running" },
        { nameof(AllLanguages.heroInfoHero), 3, "Name: Fa\nFemale\nJapanese\n14 years old\nHeight: 138 cm\nWeight: 40 kg\nHobbies: Martial Arts" },
        { nameof(AllLanguages.heroInfoHero), 4, "Name: Cleo\nOrigin Egypt\nHeight: 150 cm\nWeight: 43 kg\nHobbies: Mystical Adventures" },
        { nameof(AllLanguages.heroInfoHero), 5, "Name: Rebecca\nAmerican\nHeight: 140 cm\nWeight: 40 kg\nHobbies: Rock music" },
        { nameof(AllLanguages.heroInfoHero), 6, "Name: Snowy\nAmerican\nHeight: 145 cm\nWeight: 42 kg\nHobbies: Loves to Party" },
        { nameof(AllLanguages.heroInfoHoverboard), 0, "Tourister 2000\nLength: 75 cm\nWidth: 24 cm\nWeight: 2.0 kg" },
        { nameof(AllLanguages.heroInfoHoverboard), 1, "Dizivodi ZU\nLength: 70 cm\nWidth: 22 cm\nWeight: 2.5 kg" },
        { nameof(AllLanguages.heroInfoHoverboard), 2, "Splitex G Force\nLength: 65 cm\nWidth: 20 cm\nWeight: 1.5 kg" },
        { nameof(AllLanguages.heroInfoHoverboard), 3, "Speedster\nLength: 80 cm\nWidth: 26 cm\nWeight: 2.2 kg" },
        { nameof(AllLanguages.heroInfoHoverboard), 4, "Impedus Magnus\nLength: 82 cm\nWidth: 30 cm\nWeight: 2.5 kg" },
        { nameof(AllLanguages.heroInfoHoverboard), 5, "Hunny Bunny\nLength: 78 cm\nWidth: 25 cm\nWeight: 1.8 kg" },
        { nameof(AllLanguages.heroInfoHoverboard), 6, "Rock Guitar\nLength: 88 cm\nWidth: 23 cm\nWeight: 2.1 kg" },
        { nameof(AllLanguages.heroInfoHoverboard), 7, "Gold Wings of Horus\nLength: 80 cm\nWidth: 28 cm\nWeight: 0.5 kg" },
        { nameof(AllLanguages.heroInfoHoverboard), 8, "Kareta\nLength: 75 cm\nWidth: 40 cm\nWeight: 3.5 kg" },
        { nameof(AllLanguages.heroInfoHoverboard), 9, "Turbo GX Sport\nLength: 80 cm\nWidth: 50 cm\nWeight: 3.8 kg" },
        { nameof(AllLanguages.otherNameItemBonus), 0, "COIN PACKAGE" },
        { nameof(AllLanguages.otherNameItemBonus), 1, "KEY PACKAGE" },
        { nameof(AllLanguages.otherNameItemBonus), 2, "HOVERBOARD" },
        { nameof(AllLanguages.otherNameItemBonus), 3, "HEADSTART" },
        { nameof(AllLanguages.otherNameItemBonus), 4, "SCOREBOOSTER" },
        { nameof(AllLanguages.otherInfoItemBonus), 0, "You can use it to shop for items and upgrades." },
        { nameof(AllLanguages.otherInfoItemBonus), 1, "Helps you revive when you crash." },
        { nameof(AllLanguages.otherInfoItemBonus), 2, "Double-click to use when you are running." },
        { nameof(AllLanguages.otherInfoItemBonus), 3, "Lets you use HOVERBIKE at any time." },
        { nameof(AllLanguages.otherInfoItemBonus), 4, "Boost your score on the go." },
    };

    /// <summary>
    /// The row with otherNameItemBonus and 3 reads Items(entry)[3][0] and expects "HEADSTART". If a
    /// list loses its last item, the index runs past the end and the resulting exception fails that
    /// row.
    /// </summary>
    [Theory]
    [MemberData(nameof(EnglishItems))]
    public void English_item_text_is_the_games_own(string entry, int item, string english)
    {
        Assert.Equal(english, Items(entry)[item][0]);
    }

    /// <summary>
    /// The expected texts spell the game's name out instead of joining in gameName, so a changed
    /// name has to be confirmed here by hand. The notification title is the bare name in each
    /// language, unlike the share texts, which have a Vietnamese wording.
    /// </summary>
    [Fact]
    public void Share_texts_and_notification_title_build_on_the_game_name()
    {
        Assert.Equal("Zentaroo", AllLanguages.gameName);
        Assert.Equal("Zentaroo is a fun, addicting, endless running game.", AllLanguages.menuInforDetail[0]);
        Assert.Equal("points, in Zentaroo, what about you?", AllLanguages.menuInforEnd[0]);
        Assert.Equal("Toi dat duoc", AllLanguages.menuInforStart[Vietnamese]);
        Assert.Equal("Zentaroo rat vui. hap dan, mot the loai tro choi chay vo han.", AllLanguages.menuInforDetail[Vietnamese]);
        Assert.Equal("diem, trong tro choi Zentaroo, con ban thi sao?", AllLanguages.menuInforEnd[Vietnamese]);
        Assert.All(AllLanguages.notifiTitle, t => Assert.Equal("Zentaroo", t));
    }

    /// <summary>
    /// The second value is the item index in a nested list, or -1 for a plain entry; 0 can't mark a
    /// plain entry because it is a valid item. Of otherNameItemBonus only items 2 to 4 are listed,
    /// the hoverboard, headstart and scorebooster, which are names of things in the game.
    /// </summary>
    [Theory]
    [InlineData(nameof(AllLanguages.shopHoverboard), -1)]
    [InlineData(nameof(AllLanguages.shopChestBox), -1)]
    [InlineData(nameof(AllLanguages.shopHeadStart), -1)]
    [InlineData(nameof(AllLanguages.shopScoreBooster), -1)]
    [InlineData(nameof(AllLanguages.shopJetpack), -1)]
    [InlineData(nameof(AllLanguages.shopSneaker), -1)]
    [InlineData(nameof(AllLanguages.shopCoinMagnet), -1)]
    [InlineData(nameof(AllLanguages.shop2xMultiplier), -1)]
    [InlineData(nameof(AllLanguages.shopHoverbike), -1)]
    [InlineData(nameof(AllLanguages.heroHoverboard), -1)]
    [InlineData(nameof(AllLanguages.otherNameItemBonus), 2)]
    [InlineData(nameof(AllLanguages.otherNameItemBonus), 3)]
    [InlineData(nameof(AllLanguages.otherNameItemBonus), 4)]
    [InlineData(nameof(AllLanguages.menuInforStart), -1)]
    [InlineData(nameof(AllLanguages.menuInforDetail), -1)]
    [InlineData(nameof(AllLanguages.menuInforEnd), -1)]
    public void Names_and_share_texts_stay_English_but_in_Vietnamese(string entry, int item)
    {
        var texts = item < 0 ? Entry(entry) : Items(entry)[item];
        for (var i = 1; i < Vietnamese; i++)
        {
            Assert.Equal(texts[0], texts[i]);
        }
        // The loop above stops short of index 10, so this line alone covers Vietnamese. It keeps a
        // list filled with eleven copies of the English text from passing.
        Assert.NotEqual(texts[0], texts[Vietnamese]);
    }

    [Fact]
    public void Other_entries_are_translated()
    {
        // Guards against an English text left behind in a language that should have its own.
        var translated = new[] { nameof(AllLanguages.menuNoteMissions), nameof(AllLanguages.shopDetailChestbox), nameof(AllLanguages.playBonusContent) };
        foreach (var name in translated)
        {
            var texts = Entry(name);
            // Starts at 1, as the English text would be equal to itself and fail.
            for (var i = 1; i < texts.Count; i++)
            {
                Assert.NotEqual(texts[0], texts[i]);
            }
        }
        // Stricter than the loop above: the texts of a hero must differ from one another and not
        // just from English. A set drops duplicates, so eleven texts with one copied into a second
        // language give a set of 10 and fail.
        Assert.All(AllLanguages.heroInfoHero, item => Assert.Equal(item.Count, new HashSet<string>(item).Count));
    }

    /// <summary>
    /// The comparison crosses languages: an apply text in one language that equals a cancel text in
    /// another fails as well. Contains searches the list for the whole text, so a cancel text that
    /// merely includes the apply word is accepted.
    /// </summary>
    [Fact]
    public void Accepting_and_dropping_a_mission_never_share_a_text()
    {
        // The missions dialog tells the two states apart by the button's text.
        Assert.DoesNotContain(AllLanguages.menuApply, t => AllLanguages.menuCancel.Contains(t));
    }

    /// <summary>
    /// Indexes 7 and 9 are Japanese and Chinese, as the language list test below fixes them.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(9)]
    public void Japanese_and_Chinese_texts_are_spaced_between_phrases(int language)
    {
        // A run of more than eight characters with no space or punctuation is a whole
        // sentence glued together.
        foreach (var (name, texts) in AllEntries())
        {
            // Matches unbroken runs of kana, Chinese characters and the long vowel mark. Spaces,
            // Latin letters, digits, tags and full stops or commas are outside the set and end a
            // run, so a long sentence passes as long as its pieces are short.
            foreach (Match run in Regex.Matches(texts[language], @"[\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}ー]+"))
            {
                // A run of 8 passes and one of 9 fails. The message quotes the run, which shows
                // where a space is missing.
                Assert.True(run.Length <= 8, name + " has an unspaced run: " + run.Value);
            }
        }
    }

    /// <summary>
    /// One row for each index from 0 to 10. The same index selects the text in the entry lists, so
    /// changing the order of the languages here without moving the texts would show a player the
    /// wrong language. Japanese and Chinese are marked as not offered, yet their texts still have
    /// to be complete for the table-wide tests.
    /// </summary>
    [Theory]
    [InlineData(0, "English", "EN", true)]
    [InlineData(1, "Русский", "RU", true)]
    [InlineData(2, "Français", "FR", true)]
    [InlineData(3, "Deutsch", "DE", true)]
    [InlineData(4, "Español", "ES", true)]
    [InlineData(5, "Português", "PT", true)]
    [InlineData(6, "عربى", "SA", true)]
    [InlineData(7, "日本語", "JP", false)]
    [InlineData(8, "한국어", "KR", true)]
    [InlineData(9, "中文", "CN", false)]
    [InlineData(10, "Tiếng Việt", "VN", true)]
    public void Language_lists_follow_the_fixed_order(int index, string name, string code, bool offered)
    {
        // The rows reach index 10 and no further, so these counts are what catches a twelfth
        // element in one of the three parallel lists.
        Assert.Equal(11, AllLanguages.listLanguage.Count);
        Assert.Equal(11, AllLanguages.listLangShort.Count);
        Assert.Equal(11, AllLanguages.listSupport.Count);
        // Comparing tuples puts name, code and flag into one assertion, so a failure shows all
        // three values for the index together.
        Assert.Equal((name, code, offered), (AllLanguages.listLanguage[index], AllLanguages.listLangShort[index], AllLanguages.listSupport[index]));
    }

    /// <summary>
    /// The five Noto families are chosen by script: Latin, Cyrillic and Vietnamese rows share "Noto
    /// Sans", while Arabic, Japanese, Korean and Chinese have a family each.
    /// </summary>
    [Theory]
    [InlineData(0, "Noto Sans")]
    [InlineData(1, "Noto Sans")]
    [InlineData(5, "Noto Sans")]
    [InlineData(6, "Noto Sans Arabic")]
    [InlineData(7, "Noto Sans JP")]
    [InlineData(8, "Noto Sans KR")]
    [InlineData(9, "Noto Sans SC")]
    [InlineData(10, "Noto Sans")]
    public void Each_language_has_a_bold_title_font_and_a_regular_body_font(int language, string family)
    {
        Assert.Equal(11, AllLanguages.listFontLangA.Count);
        Assert.Equal(11, AllLanguages.listFontLangB.Count);
        // FontA and FontB take no argument and go by the shared index, so it must be set before
        // they are called.
        Modules.indexLanguage = language;
        // The expected font is built on the spot, so the assertion relies on Font comparing by
        // value. Weight 700 is bold and 400 is regular; for one language the family is the same in
        // both.
        Assert.Equal(new Font(family, 700), AllLanguages.FontA());
        Assert.Equal(new Font(family, 400), AllLanguages.FontB());
    }

    /// <summary>
    /// Valid indexes are 0 to 10. The values -1 and 11 lie just outside either end and int.MaxValue
    /// far beyond, and all three must give the English text instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(1, "ВЫБРАНО")]
    [InlineData(10, "ĐÃ CHỌN")]
    [InlineData(-1, "SELECTED")]
    [InlineData(11, "SELECTED")]
    [InlineData(int.MaxValue, "SELECTED")]
    public void Text_reads_the_current_language_and_falls_back_to_English(int language, string expected)
    {
        Modules.indexLanguage = language;
        Assert.Equal(expected, AllLanguages.Text(AllLanguages.heroSelected));
    }

    [Fact]
    public void Text_falls_back_to_English_for_a_missing_translation_and_to_empty_for_a_missing_item()
    {
        // French is chosen because index 2 tells the cases below apart: it holds an empty text in
        // the list of three, lies past the end of the list of one, and has nothing to fall back to
        // in the empty list, where the result is an empty string.
        Modules.indexLanguage = 2;
        Assert.Equal("English", AllLanguages.Text(new List<string> { "English", "Русский", "" }));
        Assert.Equal("English", AllLanguages.Text(new List<string> { "English" }));
        Assert.Equal("", AllLanguages.Text(new List<string>()));

        // The French text has a no-break space before the colon, so an ordinary space would not
        // match. Getting "Nom" also shows that the overload with an item applies the current
        // language after picking the item.
        Assert.StartsWith("Nom\u00A0: Mermaid\n", AllLanguages.Text(AllLanguages.heroInfoHero, 0));
        // The seven heroes have indexes 0 to 6, so 7 is the first one past the end. A missing item
        // gives an empty string, not the text of another item.
        Assert.Equal("", AllLanguages.Text(AllLanguages.heroInfoHero, 7));
        Assert.Equal("", AllLanguages.Text(AllLanguages.heroInfoHero, -1));
    }

    /// <summary>
    /// Lists the colours of the opening tags in order, each followed by a semicolon:
    /// playBonusContent gives "orange;green;" and a text without tags gives an empty string. Two
    /// texts can then be compared with a plain string equality.
    /// </summary>
    private static string Colours(string text)
    {
        var names = "";
        foreach (Match m in Regex.Matches(text, "<color=([a-z]+)>"))
        {
            names += m.Groups[1].Value + ";";
        }
        return names;
    }

    // Tags open and close in pairs, never nested, never a close without an open.
    private static bool Balanced(string text)
    {
        // Tells whether a colour is open at this point of the text. Tags have to alternate, so
        // this one flag is enough and no depth count is needed.
        var open = false;
        foreach (Match m in Regex.Matches(text, "</?color[^>]*>"))
        {
            var closing = m.Value.StartsWith("</", StringComparison.Ordinal);
            // The first test rejects a close with nothing open and an open inside another, as both
            // make the two flags differ. The second rejects a closing tag with anything extra in
            // it, such as "</color=green>".
            if (closing != open || (closing && m.Value != "</color>"))
            {
                return false;
            }
            open = !closing;
        }
        // A colour still open at the end fails. The loop sees only tags that have their ">", so
        // the well-formed ones are then removed and any "<color" or "</color" left over fails too,
        // for example a tag cut off before its ">" or one whose colour isn't in lower-case
        // letters.
        return !open && !Regex.IsMatch(Regex.Replace(text, "</?color(=[a-z]+)?>", ""), "</?color");
    }
}
