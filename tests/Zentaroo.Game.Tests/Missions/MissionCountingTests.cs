/*
 * Drives the mission and challenge counters kept in the static Modules fields. The constructor
 * loads the saved values, then fills the catalogues of items, rewards and letters and builds the
 * two panels, because records are checked against the catalogues and progress is shown on the
 * panels. A test puts a record text in a Modules field, calls the matching reset so the record
 * takes effect, then adds items or letters one at a time and reads labels, coins, keys and records
 * back. The mission test also restarts and reloads to see what reached storage.
 */
using Zentaroo.Game.Tests.Persistence;

namespace Zentaroo.Game.Tests.Missions;

/// <summary>Counting a run's mission items and letters, completing, paying and storing.</summary>
public sealed class MissionCountingTests : SavedDataFixture
{
    /// <summary>
    /// The label that shows mission progress such as "1/3". It sits two levels down, as a child
    /// TextMissions inside a holder of the same name.
    /// </summary>
    private readonly Label count;
    private readonly GameObject letters;

    public MissionCountingTests()
    {
        // Runs before anything is set up, so coins, keys and the record fields hold loaded values
        // before a test changes them.
        Modules.LoadDataSave();
        // Three item kinds, the five rewards, and the letters A, B and C.
        Modules.listMissions = [new(null, Model("Star")), new(null, Model("Gem")), new(null, Model("Ticket"))];
        // Here the entries may be null because the record checks depend on how many there are:
        // five make 0 to 4 the usable reward numbers, so a record asking for 5 is refused.
        Modules.listIconBonus = [null, null, null, null, null];
        Modules.listChallenge = [new("A", Model("A")), new("B", Model("B")), new("C", Model("C"))];
        var missions = new GameObject("PanelMissions");
        new GameObject("IconMissions", missions.Transform).AddComponent<Image>();
        var holder = new GameObject("TextMissions", missions.Transform);
        count = new GameObject("TextMissions", holder.Transform).AddComponent<Label>();
        Modules.panelMissions = missions;
        var challenge = new GameObject("PanelChallenge");
        letters = new GameObject("Content", challenge.Transform);
        // Content starts with this one label. After a reset for a three-letter word it must hold
        // three, one for each place.
        new GameObject("Text", letters.Transform).AddComponent<RectTransform>().GameObject.AddComponent<Label>();
        Modules.panelChallenge = challenge;
    }

    // A template with a mesh of its own name, as the catalogue's models are.
    private static GameObject Model(string name)
    {
        var model = new GameObject(name);
        // The mesh carries the template's name, which lets the letter test tell from Mesh.Name
        // which template's mesh an item received.
        model.AddComponent<MeshRenderer>().Mesh = new MeshBuilder().AddBox(System.Numerics.Matrix4x4.Identity, System.Numerics.Vector3.One, Color.White).Build(name);
        return model;
    }

    /// <summary>
    /// In the usable row the third field is an index into the three item kinds, the fourth the
    /// number of items to collect and the fifth an index into the five rewards. Six fields are
    /// needed, and "ten" fails because the count must be a number.
    /// </summary>
    [Theory]
    [InlineData("M1;20261225;2;10;0;500", true)]
    [InlineData("M1;20261225;3;10;0;500", false)] // no fourth item kind here
    [InlineData("M1;20261225;0;10;5;500", false)] // no sixth reward
    [InlineData("M1;20261225;0;ten;0;500", false)]
    [InlineData("M1;20261225;0;10;0", false)]
    [InlineData("M_1;20261225;0;10;0;500", false)] // '_' cannot be kept by the saved data
    [InlineData("null", false)]
    [InlineData("", false)]
    public void A_mission_record_is_offered_only_when_it_parses_fits_the_catalogues_and_can_be_kept(string record, bool usable) =>
        Assert.Equal(usable, Modules.IsUsableMission(record));

    /// <summary>
    /// The third field is the word and the last a low and high bonus bound, so "5,2" is refused for
    /// being reversed and "2;5" for splitting the pair into two fields.
    /// </summary>
    [Theory]
    [InlineData("C1;20261225;CAB;1;2,5", true)]
    [InlineData("C1;20261225;CAD;1;2,5", false)] // no D among the letters
    [InlineData("C1;20261225;CAB;1;5,2", false)]
    [InlineData("C1;20261225;CAB;9;2,5", false)]
    [InlineData("C1;20261225;CAB;1;2;5", false)]
    public void A_challenge_record_is_offered_only_when_every_letter_has_a_model(string record, bool usable) =>
        Assert.Equal(usable, Modules.IsUsableChallenge(record));

    /// <summary>
    /// The record asks for 3 items of kind 1 and names 250 coins, of which 200 are paid. Nothing is
    /// saved by the test after the last item, so completion itself must store the coins and move
    /// the record from the current entry to the old one; otherwise the reload would not find them.
    /// </summary>
    [Fact]
    public void The_last_mission_item_completes_it_pays_the_rounded_coins_and_that_survives_a_restart()
    {
        const string record = "M1;20261225;1;3;0;250";
        Modules.dataMissionsUse = record;
        Modules.SaveDataMissions();
        var coins = Modules.totalCoin;
        Modules.ResetMissions();

        Modules.AddItemMissions();
        Assert.Equal("1/3", count.Text);
        Modules.AddItemMissions();
        Assert.Equal("2/3", count.Text);
        Assert.True(Modules.panelMissions!.ActiveSelf);
        Modules.AddItemMissions();

        Assert.False(Modules.panelMissions.ActiveSelf);
        Assert.Equal(coins + 200, Modules.totalCoin);
        Assert.False(Modules.newMissions);
        Relaunch();
        Modules.LoadDataSave();
        Assert.Equal("", Modules.dataMissionsUse);
        Assert.Equal(record, Modules.dataMissionsOld);
        Assert.Equal(coins + 200, Modules.totalCoin);
    }

    /// <summary>
    /// The bounds "3,4" must give exactly 3, so the upper one is not a possible bonus. With AAB a
    /// letter counts only together with its place: the second A for place 0 changes nothing.
    /// </summary>
    [Fact]
    public void A_word_with_a_repeated_letter_needs_both_and_a_letter_placed_for_an_earlier_place_is_ignored()
    {
        Modules.dataChallengeUse = "C2;20261225;AAB;1;3,4";
        var keys = Modules.totalKey;
        Modules.ResetChallenge();
        Assert.Equal(3, Modules.totalBonusChallenge);

        Modules.AddLetterChallenge("A", 0, null);
        Modules.AddLetterChallenge("A", 0, null);
        Assert.Single(Modules.listTextColect);
        var shown = letters.Transform.Children.Select(c => c.GameObject.GetComponent<Label>()!).ToList();
        Assert.Equal(["A", "A", "B"], shown.Select(l => l.Text));
        Assert.Equal([Modules.LetterCollectedColor, Modules.LetterNeededColor, Modules.LetterNeededColor], shown.Select(l => l.Color));

        // Place 1 is still open, so this B must not count. Had it counted, the A that follows
        // would finish the word and pay the keys too early, which the next check on totalKey would
        // catch.
        Modules.AddLetterChallenge("B", 2, null);
        Modules.AddLetterChallenge("A", 1, null);
        Assert.Equal(keys, Modules.totalKey);
        Modules.AddLetterChallenge("B", 2, null);
        Assert.Equal(keys + 3, Modules.totalKey);
        Assert.Equal("", Modules.dataChallengeUse);
        Assert.Equal("C2;20261225;AAB;1;3,4", Modules.dataChallengeOld);
        Assert.False(Modules.panelChallenge!.ActiveSelf);
    }

    /// <summary>
    /// C is already collected from CAB, so the next letter needed is A at place 1. No mission
    /// record is set, which is why the mission item has to hide itself on start.
    /// </summary>
    [Fact]
    public void A_letter_item_shows_the_model_of_the_next_letter_needed_and_a_mission_item_hides_without_a_mission()
    {
        Modules.gameGuide = "NO";
        Modules.statusGame = StatusGame.play;
        Modules.dataChallengeUse = "C2;20261225;CAB;1;3,4";
        Modules.ResetChallenge();
        Modules.AddLetterChallenge("C", 0, null);
        var letter = Item(TypeItems.challenge);
        var mission = Item(TypeItems.missions);

        letter.CallStart();
        mission.CallStart();

        Assert.True(letter.GameObject.ActiveSelf);
        Assert.Equal(("A", 1), (letter.valueText, letter.indexText));
        // The item's own model took the letter's mesh: nothing new was made for it.
        Assert.Same(letter.meshShow, letter.Transform.Children[0].GameObject);
        Assert.Single(letter.Transform.Children);
        Assert.Equal("A", letter.meshShow!.GetComponent<MeshRenderer>()!.Mesh!.Name);
        Assert.False(mission.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Gives the item a model with a renderer but no mesh, so a mesh found there after CallStart
    /// was put there by the start.
    /// </summary>
    private static ItemInformation Item(TypeItems kind)
    {
        var info = new GameObject(kind.ToString()).AddComponent<ItemInformation>();
        info.typeItem = kind;
        var model = new GameObject("Model", info.Transform);
        model.AddComponent<MeshRenderer>();
        info.meshShow = model;
        info.Transform.Position = new System.Numerics.Vector3(0f, 1f, 40f);
        return info;
    }
}
