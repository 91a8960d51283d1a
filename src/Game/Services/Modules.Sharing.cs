using System.Globalization;
using System.Text;

namespace Zentaroo.Game;

/// <summary>The rating and sharing slice of the hub: the game's page, the share text and address, the first-run bonus.</summary>
public partial class Modules
{
    /// <summary>Coins of the first-run bonus.</summary>
    public const int BonusFirstCoins = 5000;

    /// <summary>The game's page, where the player rates it.</summary>
    public static string rateGameUrl { get => engagementState.rateGameUrl; set => engagementState.rateGameUrl = value; }

    /// <summary>The share dialog's address; the values go into its query, each URL-encoded.</summary>
    public static string shareUrl { get => engagementState.shareUrl; set => engagementState.shareUrl = value; }

    public static string shareAppId { get => engagementState.shareAppId; set => engagementState.shareAppId = value; }

    /// <summary>The picture shown with a share.</summary>
    public static string sharePictureUrl { get => engagementState.sharePictureUrl; set => engagementState.sharePictureUrl = value; }

    /// <summary>Where the share dialog goes back to.</summary>
    public static string shareRedirectUrl { get => engagementState.shareRedirectUrl; set => engagementState.shareRedirectUrl = value; }

    /// <summary>Copies a text to the clipboard; false when there is no clipboard. Tests replace it.</summary>
    public static Func<string, bool> copyText { get => engagementState.copyText; set => engagementState.copyText = value; }

    /// <summary>The frame-rate readout's label.</summary>
    public static Label? textDebug { get => engagementState.textDebug; set => engagementState.textDebug = value; }

    /// <summary>The share text: the game, and the best score to beat, in the current language.</summary>
    public static string ShareText() =>
        AllLanguages.Text(AllLanguages.menuInforDetail) + ". " + ShareScoreText();

    /// <summary>The score part of the share text.</summary>
    public static string ShareScoreText() =>
        AllLanguages.Text(AllLanguages.menuInforStart) + " " + totalScore.ToString(CultureInfo.InvariantCulture) + " " + AllLanguages.Text(AllLanguages.menuInforEnd);

    /// <summary>The share dialog's address with every value URL-encoded.</summary>
    public static string ShareAddress()
    {
        var query = new StringBuilder();
        void Add(string key, string value)
        {
            query.Append(query.Length == 0 ? '?' : '&').Append(Uri.EscapeDataString(key)).Append('=').Append(Uri.EscapeDataString(value));
        }
        Add("app_id", shareAppId);
        Add("link", rateGameUrl);
        Add("picture", sharePictureUrl);
        Add("name", ShareScoreText());
        Add("caption", AllLanguages.gameName);
        Add("description", ShareText());
        Add("redirect_uri", shareRedirectUrl);
        return shareUrl + query;
    }

    /// <summary>
    /// Shares the best score: the text goes to the clipboard and the share address opens in the
    /// browser. A share that reached either earns the promised character. True when it did.
    /// </summary>
    public static bool ClickShareFB()
    {
        var text = ShareText();
        var copied = copyText(text);
        var opened = openUrl(ShareAddress());
        if (copied || opened)
        {
            RewardShareFB();
            return true;
        }
        return false;
    }

    /// <summary>Gives the character promised for sharing, once.</summary>
    public static void RewardShareFB() => UnlockHero(codeHeroReward);

    /// <summary>
    /// The first time a run ends: 5000 coins and the bonus board, stored as one change, then its
    /// dialog. Without the dialog in the scene the run ends at once.
    /// </summary>
    public static void ShowBonusFirst()
    {
        SaveTogether(() =>
        {
            totalCoin = MathUtil.AddSaturated(totalCoin, BonusFirstCoins);
            SaveCoin();
            UnlockSkis(codeSkisReward);
            bonusFirst = 1;
            SaveBonusWinFirst();
        });
        var box = bonusFirstBox;
        if (box == null || box.IsDestroyed)
        {
            HandleGameOver();
            return;
        }
        OpenDialog(box);
        box.GetComponent<MessageBonusFirst>()?.StartShowMessage();
    }

    /// <summary>A run ended without a revival: the first-run bonus the first time, else game over.</summary>
    public static void EndRunAfterOffer()
    {
        if (bonusFirst >= 1)
        {
            HandleGameOver();
        }
        else
        {
            ShowBonusFirst();
        }
    }
}
