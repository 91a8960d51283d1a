namespace Zentaroo.Game.Progression;

/// <summary>
/// The scene's catalogue of shared pictures and sounds, handed to the hub and the text table once
/// when the scene starts: the language icons, the power-up and box-reward pictures, the boost
/// pictures, the mission items and letters, and the sounds it holds. Entries it does not hold leave what is there. The frame
/// rate is the app's to set (60 unless the player's option says otherwise).
/// </summary>
public sealed class ListResourcesGame : Behaviour
{
    public List<Sprite?> listIconLang = new();

    /// <summary>Pictures of the power-up timers: board, sneakers, magnet, jetpack, multiplier, hoverbike.</summary>
    public List<Sprite?> listIconItem = new();

    /// <summary>Pictures of the box rewards: coins, keys, hoverboards, head starts, score boosters.</summary>
    public List<Sprite?> listIconBonus = new();

    /// <summary>The mission item kinds and the letters, as missions and words number them.</summary>
    public List<ListMissionsClass> listMissions = new();
    public List<ListChallengeClass> listChallenge = new();
    public Sprite? iconHeadStart;
    public Sprite? iconScoreBooster;

    /// <summary>The "wait a moment" line, if the scene has one.</summary>
    public Label? textWaitAMoment;

    public AudioClip? audioOpenBox;

    protected override void Awake()
    {
        if (listIconLang.Count > 0)
        {
            AllLanguages.listIconLang = new List<Sprite?>(listIconLang);
        }
        if (listIconItem.Count > 0)
        {
            Modules.listIconItem = new List<Sprite?>(listIconItem);
        }
        if (listIconBonus.Count > 0)
        {
            Modules.listIconBonus = new List<Sprite?>(listIconBonus);
        }
        if (listMissions.Count > 0)
        {
            Modules.listMissions = new List<ListMissionsClass>(listMissions);
        }
        if (listChallenge.Count > 0)
        {
            Modules.listChallenge = new List<ListChallengeClass>(listChallenge);
        }
        Modules.iconHeadStart = iconHeadStart ?? Modules.iconHeadStart;
        Modules.iconScoreBooster = iconScoreBooster ?? Modules.iconScoreBooster;
        Modules.audioOpenBox = audioOpenBox ?? Modules.audioOpenBox;
        if (textWaitAMoment != null)
        {
            textWaitAMoment.Font = AllLanguages.FontB();
            textWaitAMoment.Text = AllLanguages.Text(AllLanguages.menuWaitMoment);
        }
    }
}
