using System.Globalization;
using System.Numerics;

namespace Zentaroo.Game.Progression;

/// <summary>
/// The mystery box page: a closed box; a tap opens it, and the reward drawn from it (coins, keys,
/// hoverboards, head starts or score boosters) shows with its name and is stored at once. The next
/// tap opens the next box found in the run, or leaves for the results or back to the shop. A box
/// bought in the shop is paid and its reward stored in one commit before the page opens, so a
/// player who quits on the closed box loses nothing.
/// </summary>
public sealed class PageOpenMysteryBox : Behaviour
{
    public const string NextShowAchievement = "ShowAchievement";
    public const string NextShopItems = "ShopItems";

    /// <summary>Seconds from the opening tap until the box is gone.</summary>
    public const float BoxGoneTime = 0.4f;

    /// <summary>Seconds from the opening tap until taps count again.</summary>
    public const float TapAgainTime = 1f;

    /// <summary>Percent thresholds of the kinds: coins below 40, keys below 60, boards below 75, head starts below 90, score boosters above.</summary>
    private static readonly int[] KindOdds = { 40, 60, 75, 90 };

    /// <summary>The reward templates in kind order: coins, keys, hoverboards, head starts, score boosters.</summary>
    public List<GameObject?> listItemBonus = new();

    /// <summary>Where the reward shows; its animator pops it up.</summary>
    public GameObject? containItemBonus;

    /// <summary>Template of the closed box (its animator opens it on "TriOpen").</summary>
    public GameObject? mysteryBox;

    /// <summary>Template of the burst as the box opens; may be empty.</summary>
    public GameObject? effectExplosion;

    /// <summary>Template of the glow behind the box and the reward (its animator flares on "TriOpen").</summary>
    public GameObject? effectAura;

    /// <summary>Where the box, the glow and the burst are put; the page's root when not set.</summary>
    public GameObject? containBox;

    public Label? textKey;
    public Label? textCoin;
    public Label? textBox;
    public Label? textStatus;
    public Label? textTitleItem;
    public Label? textNoteItem;

    /// <summary>The full-page surface: a tap anywhere on it.</summary>
    public Button? buttonTap;

    /// <summary>Seconds from the tap to the reward.</summary>
    public float timeCreateItem = 0.5f;

    public bool openDone;
    public bool allowTap = true;
    public GameObject? mysteryBoxUse;
    public GameObject? effectAuraUse;
    public GameObject? itemBonus;

    // A bought box's reward, already stored: kind and amount, or -1 for a box found in a run.
    private int paidIndex = -1;
    private int paidAmount;

    protected override void Awake()
    {
        if (buttonTap != null)
        {
            buttonTap.OnClick = TapScene;
        }
    }

    /// <summary>Shows a new closed box.</summary>
    public void CallStart()
    {
        openDone = false;
        allowTap = true;
        textKey?.SetNumber(Modules.totalKey);
        textCoin?.SetNumber(Modules.totalCoin);
        textBox?.SetNumber(Modules.totalMysteryBox);
        var parent = (containBox ?? Modules.containOpenBox)?.Transform;
        GameObject.Destroy(effectAuraUse);
        GameObject.Destroy(mysteryBoxUse);
        GameObject.Destroy(itemBonus);
        effectAuraUse = effectAura != null ? GameObject.Instantiate(effectAura, parent) : null;
        mysteryBoxUse = mysteryBox != null ? GameObject.Instantiate(mysteryBox, parent) : null;
        itemBonus = null;
        Modules.SetActive(textTitleItem?.GameObject, false);
        Modules.SetActive(textNoteItem?.GameObject, false);
        AllLanguages.Relabel(textStatus, AllLanguages.otherTapOpen);
    }

    protected override void Update()
    {
        if (Input.ConsumeAction(InputAction.Back) || Input.ConsumeAction(InputAction.Confirm))
        {
            TapScene();
        }
    }

    /// <summary>Opens the closed box, or goes on once the reward shows.</summary>
    public void TapScene()
    {
        if (!allowTap)
        {
            return;
        }
        if (openDone)
        {
            Modules.PlayAudioClipFree(Modules.audioButton, false);
            if (Modules.totalMysteryBox >= 1)
            {
                CallStart();
                return;
            }
            Leave();
            return;
        }
        allowTap = false;
        Modules.PlayAudioClipFree(Modules.audioOpenBox, false);
        mysteryBoxUse?.GetComponent<Animator>()?.SetTrigger(AnimatorGraphs.TriggerOpen);
        GameObject.Destroy(mysteryBoxUse, BoxGoneTime);
        if (effectExplosion != null)
        {
            GameObject.Instantiate(effectExplosion, (containBox ?? Modules.containOpenBox)?.Transform);
        }
        Invoke(nameof(CreateItemBonus), timeCreateItem);
        Invoke(nameof(AllowClickTap), TapAgainTime);
    }

    /// <summary>Shows the reward of the opened box, stored at once (a bought box's was stored when paid).</summary>
    public void CreateItemBonus()
    {
        var aura = effectAuraUse?.GetComponent<Animator>();
        if (aura != null)
        {
            aura.ResetTrigger(AnimatorGraphs.TriggerOpen);
            aura.SetTrigger(AnimatorGraphs.TriggerOpen);
        }
        int index;
        int amount;
        var info = default(ItemBonusInformation);
        if (paidIndex >= 0)
        {
            index = paidIndex;
            amount = paidAmount;
            paidIndex = -1;
            info = Template(index)?.GetComponent<ItemBonusInformation>();
        }
        else
        {
            index = DrawKind(Rng.Range(0, 100));
            info = Template(index)?.GetComponent<ItemBonusInformation>();
            amount = info != null ? Modules.AddReward(index, DrawAmount(info.valueItem)) : 0;
            Modules.totalMysteryBox = Math.Max(0, Modules.totalMysteryBox - 1);
        }
        ShowReward(index, amount, info);
        AllLanguages.Relabel(textStatus, AllLanguages.otherTapContinue);
        openDone = true;
    }

    public void AllowClickTap() => allowTap = true;

    /// <summary>
    /// Pays for a box bought in the shop: the price is spent and the reward drawn and stored in one
    /// commit; the page shows that reward when the box is opened.
    /// </summary>
    public void PayForBox(int price)
    {
        var index = DrawKind(Rng.Range(0, 100));
        var info = Template(index)?.GetComponent<ItemBonusInformation>();
        var drawn = info != null ? DrawAmount(info.valueItem) : 0;
        var amount = 0;
        Modules.SaveTogether(() =>
        {
            Modules.totalCoin -= price;
            Modules.SaveCoin();
            amount = info != null ? Modules.AddReward(index, drawn) : 0;
        });
        paidIndex = index;
        paidAmount = amount;
    }

    /// <summary>The kind for a whole number 0 to 99: 0 coins, 1 keys, 2 hoverboards, 3 head starts, 4 score boosters.</summary>
    public static int DrawKind(int roll)
    {
        for (var i = 0; i < KindOdds.Length; i++)
        {
            if (roll < KindOdds[i])
            {
                return i;
            }
        }
        return KindOdds.Length;
    }

    /// <summary>A whole amount from the range, both ends possible, halves to even.</summary>
    public static int DrawAmount(Vector2 range) => MathUtil.RoundToInt(Rng.Range(range.X, range.Y));

    /// <summary>The title of a reward: the amount (with "x" for goods counted in pieces) and the reward's name.</summary>
    public static string TitleText(int index, int amount, int indexInfo)
    {
        var prefix = amount.ToString(CultureInfo.InvariantCulture) + (index >= 2 ? "x" : "");
        return prefix + " " + AllLanguages.Text(AllLanguages.otherNameItemBonus, indexInfo);
    }

    private GameObject? Template(int index) => index >= 0 && index < listItemBonus.Count ? listItemBonus[index] : null;

    private void ShowReward(int index, int amount, ItemBonusInformation? info)
    {
        var template = Template(index);
        if (template != null && containItemBonus != null)
        {
            itemBonus = GameObject.Instantiate(template, containItemBonus.Transform);
            itemBonus.Transform.LocalPosition = Vector3.Zero;
            itemBonus.Transform.LocalRotation = Quaternion.Identity;
            containItemBonus.GetComponent<Animator>()?.SetTrigger(AnimatorGraphs.TriggerOpen);
        }
        textKey?.SetNumber(Modules.totalKey);
        textCoin?.SetNumber(Modules.totalCoin);
        var indexInfo = info?.indexInfo ?? index;
        if (textTitleItem != null)
        {
            textTitleItem.GameObject.SetActive(true);
            textTitleItem.Font = AllLanguages.FontA();
            textTitleItem.Text = TitleText(index, amount, indexInfo);
        }
        if (textNoteItem != null)
        {
            textNoteItem.GameObject.SetActive(true);
            textNoteItem.Font = AllLanguages.FontB();
            textNoteItem.Text = AllLanguages.Text(AllLanguages.otherInfoItemBonus, indexInfo);
        }
    }

    private static void Leave()
    {
        var next = Modules.nextPageOpenBox;
        if (next == NextShowAchievement)
        {
            Modules.ShowAchievement(Modules.containOpenBox);
            return;
        }
        if (next == NextShopItems)
        {
            Modules.ShowPage(Modules.containShopItem, Modules.containOpenBox);
            return;
        }
        Modules.SetActive(Modules.containOpenBox, false);
    }
}
