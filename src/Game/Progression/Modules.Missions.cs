using System.Globalization;
using System.Numerics;
using Zentaroo.Server.Protocol;

namespace Zentaroo.Game;

/// <summary>
/// The missions slice of the hub: the mission and the challenge word the player took on, the
/// catalogues their records index, counting what a run picks up, the banners and the payout.
/// </summary>
public partial class Modules
{
    /// <summary>Seconds the challenge banner stays after a letter is picked up.</summary>
    public const float ChallengeBannerSeconds = 2f;

    /// <summary>Letters still to collect are dark blue on the banner, collected ones yellow.</summary>
    public static readonly Color LetterNeededColor = new(0f, 40f / 255f, 70f / 255f, 1f);

    public static readonly Color LetterCollectedColor = Color.FromHex("#FFD21F");

    // The symbols the saved-data layer can keep; a record with any other would not survive a restart.
    private static readonly string StorableSymbols = string.Concat(SaveLoadData.banKyTu);

    private static MissionsState missionsState => World.Current.GetState<MissionsState>();

    /// <summary>Mission item kinds, indexed by a mission record's item field.</summary>
    public static List<ListMissionsClass> listMissions { get => missionsState.listMissions; set => missionsState.listMissions = value; }

    /// <summary>The letters challenge words may use.</summary>
    public static List<ListChallengeClass> listChallenge { get => missionsState.listChallenge; set => missionsState.listChallenge = value; }

    /// <summary>The last record fetched and not yet accepted.</summary>
    public static string dataMissionsNew { get => missionsState.dataMissionsNew; set => missionsState.dataMissionsNew = value; }

    public static string dataChallengeNew { get => missionsState.dataChallengeNew; set => missionsState.dataChallengeNew = value; }

    /// <summary>Accept the next fetched record without asking: set at launch, cleared once one is active.</summary>
    public static bool autoGetMissions { get => missionsState.autoGetMissions; set => missionsState.autoGetMissions = value; }

    public static bool autoGetChallenge { get => missionsState.autoGetChallenge; set => missionsState.autoGetChallenge = value; }

    public static int indexItemMissions { get => missionsState.indexItemMissions; set => missionsState.indexItemMissions = value; }

    public static int totalItemMissions { get => missionsState.totalItemMissions; set => missionsState.totalItemMissions = value; }

    public static int indexBonusMissions { get => missionsState.indexBonusMissions; set => missionsState.indexBonusMissions = value; }

    public static int totalBonusMissions { get => missionsState.totalBonusMissions; set => missionsState.totalBonusMissions = value; }

    /// <summary>Mission items picked up in this run.</summary>
    public static int runItemMissions { get => missionsState.runItemMissions; set => missionsState.runItemMissions = value; }

    /// <summary>The letters of the active word, each a one-character text.</summary>
    public static List<string> listTextRequire { get => missionsState.listTextRequire; set => missionsState.listTextRequire = value; }

    /// <summary>The letters collected in this run, in order.</summary>
    public static List<string> listTextColect { get => missionsState.listTextColect; set => missionsState.listTextColect = value; }

    public static int indexBonusChallenge { get => missionsState.indexBonusChallenge; set => missionsState.indexBonusChallenge = value; }

    /// <summary>The reward of the active word, drawn again at every reset.</summary>
    public static int totalBonusChallenge { get => missionsState.totalBonusChallenge; set => missionsState.totalBonusChallenge = value; }

    /// <summary>
    /// Whether a mission record can be offered: it parses, its item and reward kinds are in the
    /// catalogues, and the saved-data layer can keep it. Anything else counts as nothing to offer.
    /// </summary>
    public static bool IsUsableMission(string? record) =>
        ServerProtocol.TryParseMission(record, out var m) && m.ItemKind < listMissions.Count
        && m.RewardKind < listIconBonus.Count && IsStorable(record!);

    /// <summary>Whether a challenge record can be offered: as for a mission, and every letter has a model.</summary>
    public static bool IsUsableChallenge(string? record)
    {
        if (!ServerProtocol.TryParseChallenge(record, out var c) || c.RewardKind >= listIconBonus.Count || !IsStorable(record!))
        {
            return false;
        }
        foreach (var letter in c.Word)
        {
            if (FindLetter(letter.ToString()) == null)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The first catalogue letter showing this text, or null.</summary>
    public static ListChallengeClass? FindLetter(string letter)
    {
        var list = listChallenge;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].value == letter)
            {
                return list[i];
            }
        }
        return null;
    }

    private static bool IsStorable(string record)
    {
        foreach (var c in record)
        {
            if (!StorableSymbols.Contains(c))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The counters from the active mission; the run's count back to 0. A stored record that can no
    /// longer be used (a catalogue grew shorter) is dropped rather than counted against nothing.
    /// </summary>
    public static void ResetMissions()
    {
        runItemMissions = 0;
        if (dataMissionsUse.Length == 0)
        {
            return;
        }
        if (!IsUsableMission(dataMissionsUse) || !ServerProtocol.TryParseMission(dataMissionsUse, out var m))
        {
            dataMissionsUse = "";
            SaveDataMissions();
            return;
        }
        indexItemMissions = m.ItemKind;
        totalItemMissions = m.Count;
        indexBonusMissions = m.RewardKind;
        totalBonusMissions = m.Amount;
        var texts = missionsState.countTexts;
        if (texts.Length != m.Count + 1 || !texts[^1].EndsWith("/" + Count(m.Count), StringComparison.Ordinal))
        {
            texts = new string[m.Count + 1];
            var total = "/" + Count(m.Count);
            for (var i = 0; i <= m.Count; i++)
            {
                texts[i] = Count(i) + total;
            }
            missionsState.countTexts = texts;
        }
    }

    /// <summary>The letters and reward of the active word; its amount is drawn again each time.</summary>
    public static void ResetChallenge()
    {
        if (dataChallengeUse.Length == 0)
        {
            return;
        }
        if (!IsUsableChallenge(dataChallengeUse) || !ServerProtocol.TryParseChallenge(dataChallengeUse, out var c))
        {
            dataChallengeUse = "";
            SaveDataChallenge();
            return;
        }
        listTextRequire = new List<string>(c.Word.Length);
        listTextColect = new List<string>(c.Word.Length);
        foreach (var letter in c.Word)
        {
            listTextRequire.Add(letter.ToString());
        }
        indexBonusChallenge = c.RewardKind;
        totalBonusChallenge = Rng.Range(c.MinAmount, c.MaxAmount);
    }

    /// <summary>
    /// A mission item was picked up. The last one needed completes the mission: it is kept as the
    /// day's finished record, no longer active, and its reward is paid.
    /// </summary>
    public static void AddItemMissions()
    {
        if (dataMissionsUse.Length == 0)
        {
            return;
        }
        runItemMissions += 1;
        if (runItemMissions >= totalItemMissions)
        {
            newMissions = false;
            dataMissionsOld = dataMissionsUse;
            dataMissionsUse = "";
            PayFinished(panelMissions, static () =>
            {
                SaveDataMissionsOld();
                SaveDataMissions();
            }, indexBonusMissions, totalBonusMissions);
            return;
        }
        UpdateValueMissions();
        SetActive(panelMissions, true);
    }

    /// <summary>
    /// A letter item was picked up: it counts only when it was placed for the next letter needed.
    /// The last letter completes the word; before that the banner shows for two seconds, hidden
    /// again by <paramref name="host"/>'s "AudoHideChallenge".
    /// </summary>
    public static void AddLetterChallenge(string letter, int index, Behaviour? host)
    {
        if (dataChallengeUse.Length == 0)
        {
            return;
        }
        var collected = listTextColect;
        if (index == collected.Count && index < listTextRequire.Count && listTextRequire[index] == letter)
        {
            collected.Add(letter);
        }
        if (collected.Count >= listTextRequire.Count)
        {
            newChallenge = false;
            dataChallengeOld = dataChallengeUse;
            dataChallengeUse = "";
            PayFinished(panelChallenge, static () =>
            {
                SaveDataChallengeOld();
                SaveDataChallenge();
            }, indexBonusChallenge, totalBonusChallenge);
            return;
        }
        UpdateValueChallenge();
        SetActive(panelChallenge, true);
        if (host != null)
        {
            host.CancelInvoke(nameof(HeroController.AudoHideChallenge));
            host.Invoke(nameof(HeroController.AudoHideChallenge), ChallengeBannerSeconds);
        }
    }

    // Finished and paid reach the disk as one change: a kill never pays twice or not at all.
    private static void PayFinished(GameObject? banner, Action storeRecords, int rewardKind, int amount)
    {
        SetActive(banner, false);
        SaveTogether(() =>
        {
            storeRecords();
            BonusMissionsChallenge(rewardKind, "", amount, Vector3.Zero);
        });
    }

    /// <summary>The mission banner: the item's picture and "collected/needed".</summary>
    public static void UpdateValueMissions()
    {
        var panel = panelMissions;
        if (panel == null || panel.IsDestroyed)
        {
            return;
        }
        var kind = indexItemMissions;
        if (panel.Transform.Find("IconMissions")?.GameObject.GetComponent<Image>() is { } icon && kind >= 0 && kind < listMissions.Count)
        {
            icon.Sprite = listMissions[kind].icon;
        }
        var holder = panel.Transform.Find("TextMissions");
        if (holder?.Find("TextMissions")?.GameObject.GetComponent<Label>() is { } text)
        {
            var texts = missionsState.countTexts;
            var run = runItemMissions;
            text.Text = run >= 0 && run < texts.Length ? texts[run] : Count(run) + "/" + Count(totalItemMissions);
        }
    }

    /// <summary>
    /// The challenge banner: one label per letter of the word under "Content" ("Text" and copies of
    /// it, side by side), yellow once collected, dark blue while still needed.
    /// </summary>
    public static void UpdateValueChallenge()
    {
        var content = panelChallenge?.Transform.Find("Content");
        var first = content?.Find("Text");
        if (content == null || first == null)
        {
            return;
        }
        var word = listTextRequire;
        var children = content.Children;
        // Copies of "Text" from an earlier word are reused, so a pick-up only recolours.
        while (children.Count < word.Count)
        {
            GameObject.Instantiate(first.GameObject, content).Name = "Letter";
        }
        var width = first.GameObject.GetComponent<RectTransform>()?.SizeDelta.X ?? 24f;
        var shown = 0;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var position = child == first ? 0 : ++shown;
            if (child != first && position >= word.Count)
            {
                child.GameObject.SetActive(false);
                continue;
            }
            if (child != first)
            {
                child.GameObject.SetActive(true);
            }
            if (position >= word.Count)
            {
                continue;
            }
            if (child.GameObject.GetComponent<RectTransform>() is { } rect)
            {
                rect.AnchoredPosition = new Vector2((position - (word.Count - 1) * 0.5f) * width, rect.AnchoredPosition.Y);
            }
            if (child.GameObject.GetComponent<Label>() is { } label)
            {
                label.Text = word[position];
                label.Color = position < listTextColect.Count ? LetterCollectedColor : LetterNeededColor;
            }
        }
        first.GameObject.SetActive(word.Count > 0);
    }

    private static string Count(int n) => n.ToString(CultureInfo.InvariantCulture);
}
