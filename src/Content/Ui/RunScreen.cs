namespace Zentaroo.Content.Ui;

/// <summary>What the run screen builder made, for wiring into the main screen.</summary>
public sealed class RunScreen
{
    public GameObject Canvas = null!;
    public PointerSurface TouchSurface = null!;
    public GameObject ContainMainGame = null!;
    public GameObject ContainUIPlay = null!;
    public GameObject ContainUIMenu = null!;
    public Label TextScorePlay = null!;
    public Label TextCoinPlay = null!;
    public Label TextXPointPlay = null!;
    public Label TextTapToPlay = null!;
    public GameObject PanelGameGuide = null!;

    /// <summary>The banners of the running mission and challenge.</summary>
    public GameObject PanelMissions = null!;
    public GameObject PanelChallenge = null!;

    /// <summary>The reward banner of a payout: its second child holds the icon, the amount and a title.</summary>
    public GameObject PanelBonus = null!;
    public GameObject ContainMesItems = null!;
    public GameObject ContainButtonBuy = null!;
    public GameObject ContainEffectAddPoint = null!;
    public GameObject PanelShowEatItemsLeft = null!;
    public GameObject PanelShowEatItemsRight = null!;
    public GameObject PanelEffectAddPoint = null!;
    public GameObject PanelShowBuyItems = null!;
    public Button ButtonPause = null!;

    /// <summary>The score to beat: "Avatar", the name "TextHighScore", the points missing.</summary>
    public GameObject PanelHighScoreNow = null!;

    /// <summary>The rival-passed card (a template) and where its copies show.</summary>
    public GameObject EffectAvatar = null!;
    public GameObject ContainEffectAvatar = null!;
    public Label TextHighScore = null!;

    /// <summary>The menu's play button, focused first by keys and gamepad.</summary>
    public Button ButtonPlay = null!;
}
