/*
 * Checks how saved hero and board codes are reconciled with the scene's catalogue, and how buying,
 * unlocking and using change the choice, the owned lists and the coins. The constructor builds a
 * catalogue of three heroes and three boards, and each test loads the save, calls HandOver and
 * then works through the static state in Modules. The purchase and use tests relaunch and load
 * again before their last assertions, so those read state that came back from the save.
 */
using Zentaroo.Game.Tests.Persistence;

namespace Zentaroo.Game.Tests.Progression;

public sealed class CharacterCatalogueTests : SavedDataFixture
{
    public CharacterCatalogueTests()
    {
        var heroes = new GameObject("Heroes");
        var catalogue = heroes.AddComponent<ListCharacterUse>();
        foreach (var code in new[] { "001", "002", "003" })
        {
            var hero = new GameObject("Hero" + code, heroes.Transform);
            hero.AddComponent<HeroController>().idHero = code;
            catalogue.listHeroUse.Add(hero);
            var board = new GameObject("Board" + code, heroes.Transform);
            board.AddComponent<SkisController>().idSkis = code;
            catalogue.listSkisUse.Add(board);
        }
        Catalogue = catalogue;
    }

    private ListCharacterUse Catalogue { get; }

    /// <summary>
    /// An owned list drops unknown codes and repeats but keeps its order: "009;003;x;003;001"
    /// becomes "003;001". When nothing known is left, "001" is owned. The current code is checked
    /// against the catalogue and not the owned list, so "002" stays chosen beside "009;x" although
    /// only "001" ends up owned.
    /// </summary>
    [Theory]
    [InlineData("002", "001;002", "002", "001;002")]
    [InlineData("009", "001;002", "001", "001;002")]
    [InlineData("", "", "001", "001")]
    [InlineData("003", "009;003;x;003;001", "003", "003;001")]
    [InlineData("002", "009;x", "002", "001")]
    public void StoredCodesTheCatalogueLacksFallBackAndKnownOnesStay(string current, string owned, string expectedCurrent, string expectedOwned)
    {
        foreach (var (use, unlock) in new[] { ("SaveBodyHero", "SaveHeroUnlock"), ("SaveSkisHero", "SaveSkisUnlock") })
        {
            Store(use, current);
            Store(unlock, owned);
        }

        Modules.LoadDataSave();
        Catalogue.HandOver();

        Assert.Equal((expectedCurrent, expectedCurrent), (Modules.codeHeroUse, Modules.codeSkisUse));
        Assert.Equal(expectedOwned, string.Join(";", Modules.listHeroUnlock));
        Assert.Equal(expectedOwned, string.Join(";", Modules.listSkisUnlock));
        Assert.NotNull(Modules.FindHeroTemplate(Modules.codeHeroUse));
        Assert.NotNull(Modules.FindSkisTemplate(Modules.codeSkisUse));
    }

    [Theory]
    [InlineData(5000, 5000, true, 0)]
    [InlineData(5001, 5000, true, 1)]
    [InlineData(4999, 5000, false, 4999)]
    public void BuyingSpendsUnlocksAndChoosesOrChangesNothing(int coins, int price, bool bought, int coinsLeft)
    {
        Modules.LoadDataSave();
        Catalogue.HandOver();
        Store("SaveHeroUnlock", "001;003");
        // The list in memory is set to match the stored one. Leaving out "002" makes the expected
        // "001;003;002" show that a purchase appends and does not sort.
        Modules.listHeroUnlock = new List<string> { "001", "003" };
        Modules.totalCoin = coins;
        Modules.SaveCoin();

        Assert.Equal(bought, Modules.BuyHero("002", price));
        // After a successful hero purchase the board costs 0, so the coins left reflect the hero
        // alone: 5001 - 5000 = 1. After a refusal the same price is tried again and must also be
        // refused.
        Assert.Equal(bought, Modules.BuySkis("002", bought ? 0 : price));

        Relaunch();
        Modules.LoadDataSave();
        Assert.Equal(coinsLeft, Modules.totalCoin);
        Assert.Equal(bought ? "001;003;002" : "001;003", string.Join(";", Modules.listHeroUnlock));
        Assert.Equal(bought ? "002" : "001", Modules.codeHeroUse);
        Assert.Equal(bought ? "001;002" : "001", string.Join(";", Modules.listSkisUnlock));
        Assert.Equal(bought ? "002" : "001", Modules.codeSkisUse);
    }

    [Fact]
    public void UsingChoosesOnlyWhatIsOwnedAndRewardsDoNotChangeTheChoice()
    {
        Modules.LoadDataSave();
        Catalogue.HandOver();
        Modules.totalCoin = 300;

        Assert.False(Modules.UseHero("002"));
        Assert.True(Modules.UnlockHero("002"));
        Assert.False(Modules.UnlockHero("002"));
        Assert.True(Modules.CheckReceivedFB());
        // Unlocking adds to the owned list only; the choice moves when UseHero is called for an
        // owned code.
        Assert.Equal("001", Modules.codeHeroUse);
        Assert.True(Modules.UseHero("002"));
        Assert.True(Modules.UnlockSkis("003") && Modules.UseSkis("003"));
        Assert.Equal(300, Modules.totalCoin);

        Relaunch();
        Modules.LoadDataSave();
        Assert.Equal(("002", "003"), (Modules.codeHeroUse, Modules.codeSkisUse));
        Assert.Equal("001;002", string.Join(";", Modules.listHeroUnlock));
    }
}
