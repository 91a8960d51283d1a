using System.Numerics;
using System.Text;

namespace Zentaroo.Game.Track;

/// <summary>
/// On the main camera: lays the chain of terrain pieces end to end, moves it toward the runner by
/// the run speed, recycles the piece left behind, raises the run speed, adds the distance score and
/// remembers where the run stands so the next start shows the same place behind the menu.
/// </summary>
public sealed class TerrainController : Behaviour
{
    public int indexScenesNow;
    public List<int> listIndexScenesNormal = new();
    public List<int> listIndexScenesBonus = new();
    public int maxShowTerrainFront = 4;
    public int maxShowTerrainBack = 4;
    public int originMaxShowFront = 4;
    public int originMaxShowBack = 4;

    /// <summary>1 running forward, -1 running a bonus road backwards.</summary>
    public int runFront = 1;

    /// <summary>The chain, in placing order.</summary>
    public List<GameObject> listShowTerrain = new();

    /// <summary>Position in the scene's code list of the next piece to place.</summary>
    public int runCodeTerrain;

    /// <summary>z of the first piece of an empty chain.</summary>
    public float pointCodeTerrain;

    /// <summary>Codes still to be replayed, joined with ";".</summary>
    public string listCodeTerrain = "";

    /// <summary>World units per second per unit of run speed.</summary>
    public float numEditSpeed = 0.75f;

    /// <summary>Score points per world unit.</summary>
    public float pointBySpeed = 1f;

    public float timeChangeSpeed = 3f;
    public float stepSpeedMove = 0.001f;

    /// <summary>Margin behind the runner before a piece is recycled.</summary>
    public float destanShowMore = 15f;

    public GameObject? effectAvatar;
    public GameObject? containEffectAvatar;
    public CreatePoolTerrains? poolTerrains;
    public float oldSpeedGame = 1f;
    public int oldIndexScenesNow = -1;
    public float pointFirst;

    /// <summary>Length of the slide back after a crash.</summary>
    public float distanEffect = 3f;

    /// <summary>Slide per frame at the reference frame rate (15 units a second).</summary>
    public float speedEffect = 0.25f;

    public float oldTimeEffect;
    public float oldTimeLoad;

    private readonly List<int> codeCounts = new();
    private readonly StringBuilder codeBuilder = new();

    /// <summary>The track of the main scene.</summary>
    public static TerrainController? Current
    {
        get => World.Current.GetState<CurrentOne>().value;
        private set => World.Current.GetState<CurrentOne>().value = value;
    }

    protected override void Awake()
    {
        Current = this;
        FindPool();
        originMaxShowFront = maxShowTerrainFront;
        originMaxShowBack = maxShowTerrainBack;
    }

    protected override void OnEnable() => Current = this;

    protected override void Start()
    {
        if (effectAvatar != null && containEffectAvatar != null)
        {
            rivalCards.Fill(effectAvatar, containEffectAvatar);
        }
    }

    protected override void OnDestroy()
    {
        if (Current == this)
        {
            Current = null;
        }
    }

    /// <summary>Rebuilds the chain at the stored progress position, for the menu and a new run.</summary>
    public void ResetTerrain()
    {
        CancelInvoke(nameof(UpdateSpeedBack));
        CancelInvoke(nameof(UpdateSpeedMap));
        FindPool();
        oldIndexScenesNow = -1;
        Modules.SetActive(Modules.panelFakeCity, true);
        maxShowTerrainFront = originMaxShowFront;
        maxShowTerrainBack = originMaxShowBack;
        FitStoredPosition();
        indexScenesNow = Modules.indexTypeTerrain;
        runCodeTerrain = Modules.indexRunTerrain;
        pointCodeTerrain = Modules.pointRunTerrain;
        listCodeTerrain = Modules.listCodeTerrain ?? "";
        runFront = 1;
        ClearChain();
        for (var i = 0; i < maxShowTerrainFront; i++)
        {
            // The piece under the menu is complete at once; the rest settle over the next frames.
            AddNewTerrain(i != 0);
        }
        Invoke(nameof(UpdateSpeedMap), timeChangeSpeed);
    }

    /// <summary>Places the next piece of the current scene at the end of the chain.</summary>
    public void AddNewTerrain(bool handleSafe)
    {
        var pieces = poolTerrains?.GetPieces(indexScenesNow);
        if (pieces == null || pieces.Count == 0)
        {
            return;
        }
        var n = pieces.Count;
        var r = runCodeTerrain;
        if (r >= n)
        {
            if (Modules.useBonus)
            {
                // The bonus road simply runs out.
                return;
            }
            r = 0;
        }
        if (r < 0)
        {
            TurnAround(handleSafe);
            return;
        }
        if (Modules.gameGuide == "YES" && r >= maxShowTerrainFront)
        {
            r = 0;
        }
        var chosen = r;
        var regular = pieces[r]?.GetComponent<TerrainInformation>();
        if (runFront >= 1)
        {
            chosen = ChooseAlternative(pieces, r, regular);
        }
        runCodeTerrain = runFront >= 1 ? r + 1 : r - 1;
        var piece = pieces[chosen];
        // A missing template, or a scene too short for its chain, leaves a gap rather than moving
        // a piece that is already in use.
        if (piece == null || piece.ActiveSelf)
        {
            return;
        }
        var info = piece.GetComponent<TerrainInformation>();
        var length = info?.lengthTerrain ?? 0f;
        float z;
        if (listShowTerrain.Count > 0)
        {
            var last = listShowTerrain[listShowTerrain.Count - 1];
            var lastLength = last.GetComponent<TerrainInformation>()?.lengthTerrain ?? 0f;
            z = last.Transform.Position.Z + runFront * (lastLength / 2f + length / 2f);
        }
        else
        {
            z = pointCodeTerrain;
        }
        piece.Transform.Position = new Vector3(0f, 0f, z);
        piece.SetActive(true);
        info?.Restart(handleSafe);
        listShowTerrain.Add(piece);
    }

    /// <summary>Switches to a normal scene; -1 returns to the scene before a bonus road, or draws another.</summary>
    public void SetNewScene(int indexScene)
    {
        Modules.SetActive(Modules.panelFakeCity, true);
        runFront = 1;
        maxShowTerrainFront = originMaxShowFront;
        maxShowTerrainBack = originMaxShowBack;
        ClearChain();
        var current = indexScenesNow;
        int next;
        if (oldIndexScenesNow == -1)
        {
            next = indexScene;
        }
        else
        {
            next = oldIndexScenesNow;
            oldIndexScenesNow = -1;
        }
        if (next < 0)
        {
            next = DrawOtherNormalScene(current);
        }
        indexScenesNow = next;
        pointCodeTerrain = 0f;
        listCodeTerrain = "";
        for (var i = 0; i < maxShowTerrainFront; i++)
        {
            AddNewTerrain(true);
        }
    }

    /// <summary>Switches to a random bonus scene, laid backwards from its last piece while the speed builds up.</summary>
    public void SetBonusScene()
    {
        if (listIndexScenesBonus.Count == 0)
        {
            return;
        }
        Modules.SetActive(Modules.panelFakeCity, false);
        maxShowTerrainFront = originMaxShowFront + 1;
        maxShowTerrainBack = originMaxShowBack + 1;
        oldSpeedGame = Modules.speedGame;
        Modules.speedGame = 0f;
        runFront = -1;
        ClearChain();
        oldIndexScenesNow = indexScenesNow;
        indexScenesNow = listIndexScenesBonus[Rng.Range(0, listIndexScenesBonus.Count)];
        runCodeTerrain = (poolTerrains?.CodeCount(indexScenesNow) ?? 0) - 1;
        pointCodeTerrain = 0f;
        listCodeTerrain = "";
        for (var i = 0; i < maxShowTerrainBack; i++)
        {
            AddNewTerrain(true);
        }
        Invoke(nameof(UpdateSpeedBack), Modules.timeShowChest);
    }

    /// <summary>The slow rise of the run speed, one step every timeChangeSpeed seconds up to the cap.</summary>
    public void UpdateSpeedMap()
    {
        if (Modules.statusGame == StatusGame.play)
        {
            if (Modules.speedGame > Modules.maxSpeedGame)
            {
                Modules.speedGame = Modules.maxSpeedGame;
                return;
            }
            Modules.speedGame += stepSpeedMove;
        }
        Invoke(nameof(UpdateSpeedMap), timeChangeSpeed);
    }

    /// <summary>The bonus road's run-up from standstill.</summary>
    public void UpdateSpeedBack()
    {
        Modules.speedGame += 0.75f;
        if (Modules.speedGame < 10f)
        {
            Invoke(nameof(UpdateSpeedBack), 0.25f);
        }
    }

    /// <summary>
    /// Where the run stands: (scene, code position of the first piece, z of the first piece, runner
    /// ground height). A negative position means no piece fit for the menu was found.
    /// </summary>
    public Vector4 GetPointRunTerrain()
    {
        if (!listIndexScenesNormal.Contains(indexScenesNow))
        {
            return Vector4.Zero;
        }
        float x = indexScenesNow;
        var hero = Modules.mainCharacter?.GetComponent<HeroController>();
        var w = hero != null ? hero.GetGroundNear() : 0f;
        listCodeTerrain = "";
        var pieces = poolTerrains?.GetPieces(indexScenesNow);
        var n = pieces?.Count ?? 0;
        var y = runCodeTerrain - maxShowTerrainFront;
        if (y < 0)
        {
            y += Modules.gameGuide == "YES" ? maxShowTerrainFront : n;
        }
        if (listShowTerrain.Count >= 2)
        {
            var first = listShowTerrain[0].GetComponent<TerrainInformation>();
            var secondObject = listShowTerrain[1];
            var second = secondObject.GetComponent<TerrainInformation>();
            var firstFits = first != null && first.supportMenu;
            var secondFits = second != null && second.supportMenu;
            var secondFar = secondObject.Transform.Position.Z >= (second?.lengthTerrain ?? 0f) / 2f + destanShowMore;
            if (firstFits && !secondFits && !secondFar)
            {
                // The runner is about to reach a piece unfit for the menu: restart on the first one.
                GetListCodeTerrainNow();
                return new Vector4(x, y, 0f, 0f);
            }
            if (!firstFits)
            {
                for (var p = Math.Min(y - 1, n - 1); p >= 0; p--)
                {
                    var info = pieces![p]?.GetComponent<TerrainInformation>();
                    if (info != null && info.supportMenu)
                    {
                        return new Vector4(x, p, 0f, 0f);
                    }
                }
                return new Vector4(x, -1f, 0f, 0f);
            }
        }
        if (listShowTerrain.Count >= 1)
        {
            var z = listShowTerrain[0].Transform.Position.Z;
            GetListCodeTerrainNow();
            return new Vector4(x, y, z, w);
        }
        return new Vector4(x, y, 0f, w);
    }

    /// <summary>listCodeTerrain = the codes of the chain, in chain order, joined with ";".</summary>
    public void GetListCodeTerrainNow()
    {
        codeBuilder.Clear();
        for (var i = 0; i < listShowTerrain.Count; i++)
        {
            if (i > 0)
            {
                codeBuilder.Append(';');
            }
            codeBuilder.Append(listShowTerrain[i].GetComponent<TerrainInformation>()?.codeTerrain ?? "");
        }
        listCodeTerrain = codeBuilder.ToString();
    }

    /// <summary>The short rival-passed effect with the rival's picture and text; at most one per 0.2 s.</summary>
    public void CreateEffectAvatar(Sprite? avatar, string text)
    {
        var now = Time.Now;
        if (now - oldTimeEffect < 0.2f && oldTimeEffect > 0f)
        {
            return;
        }
        oldTimeEffect = now;
        if (effectAvatar == null || containEffectAvatar == null)
        {
            return;
        }
        var effect = rivalCards.Show(effectAvatar, containEffectAvatar, now, 1f);
        effect.Transform.LocalPosition = Vector3.Zero;
        var picture = effect.FindDescendant("Avatar")?.GetComponent<Image>();
        if (picture != null)
        {
            picture.Sprite = avatar;
        }
        var label = effect.FindDescendant("TextHighScore")?.GetComponent<Label>();
        if (label != null)
        {
            label.Text = text;
        }
    }

    private readonly RivalCardPool rivalCards = new();

    // The frame step: after every other per-frame update.
    protected override void LateUpdate()
    {
        rivalCards.Expire(Time.Now);
        var status = Modules.statusGame;
        if (status == StatusGame.over && !Modules.runGameOverEffect)
        {
            SlideBack();
        }
        if (status != StatusGame.play && status != StatusGame.bonusEffect)
        {
            return;
        }
        var intro = Modules.panelBGEffectBonus;
        if (intro != null && intro.ActiveInHierarchy && !Modules.runAffterDownBonus)
        {
            // The world stands still during the bonus-road intro.
            return;
        }
        if (listShowTerrain.Count == 0)
        {
            return;
        }
        var step = numEditSpeed * Modules.speedGame * Modules.speedAddMoreUse * Time.DeltaTime;
        MoveChain(-step * runFront);
        Recycle();
        if (Modules.gameGuide != "YES" && runFront >= 0)
        {
            Modules.AddScorePlayer(step * pointBySpeed * Modules.xPointPlayer);
        }
        UpdateScoreText();
        // The score-to-beat panel steps here once the rival list and its panel logic exist.
    }

    private void SlideBack()
    {
        if (listShowTerrain.Count == 0)
        {
            Modules.runGameOverEffect = true;
            return;
        }
        if (!Modules.getPointFirst)
        {
            Modules.getPointFirst = true;
            pointFirst = listShowTerrain[0].Transform.Position.Z;
        }
        MoveChain(ReferenceFrame.Scale(speedEffect, Time.DeltaTime));
        if (listShowTerrain[0].Transform.Position.Z > pointFirst + distanEffect)
        {
            Modules.runGameOverEffect = true;
        }
    }

    private void MoveChain(float dz)
    {
        for (var i = 0; i < listShowTerrain.Count; i++)
        {
            var t = listShowTerrain[i].Transform;
            var p = t.Position;
            t.MoveTo(new Vector3(p.X, p.Y, p.Z + dz));
        }
    }

    private void Recycle()
    {
        var first = listShowTerrain[0];
        bool behind;
        if (runFront >= 1)
        {
            var length = first.GetComponent<TerrainInformation>()?.lengthTerrain ?? 0f;
            behind = first.Transform.Position.Z <= -(length / 2f) - destanShowMore;
        }
        else
        {
            behind = listShowTerrain[listShowTerrain.Count - 1].Transform.Position.Z >= -destanShowMore;
        }
        if (!behind)
        {
            return;
        }
        first.SetActive(false);
        listShowTerrain.RemoveAt(0);
        AddNewTerrain(true);
    }

    private void UpdateScoreText()
    {
        var label = Modules.textScorePlay;
        if (label == null)
        {
            return;
        }
        // A number, not a text: drawn from cached digits, so a score that changes every frame
        // neither makes garbage nor shapes text.
        label.SetNumber(MathUtil.RoundToInt(Modules.scorePlayer), ScoreDigits);
    }

    /// <summary>The score shows leading zeros up to this many digits; longer numbers unchanged.</summary>
    public const int ScoreDigits = 7;

    /// <summary>The score as the run screen writes it.</summary>
    public static string FormatScore(int score) => score.ToString("D" + ScoreDigits, System.Globalization.CultureInfo.InvariantCulture);

    private int ChooseAlternative(List<GameObject?> pieces, int r, TerrainInformation? regular)
    {
        var alts = regular?.listTerrainRan;
        var k = -1;
        if (listCodeTerrain.Length > 0)
        {
            var cut = listCodeTerrain.IndexOf(';');
            var first = cut < 0 ? listCodeTerrain.AsSpan() : listCodeTerrain.AsSpan(0, cut);
            if (alts != null)
            {
                for (var i = 0; i < alts.Count; i++)
                {
                    if (first.SequenceEqual(alts[i]))
                    {
                        k = i;
                        break;
                    }
                }
            }
            listCodeTerrain = cut < 0 ? "" : listCodeTerrain.Substring(cut + 1);
        }
        else
        {
            var draw = Rng.Range(0, 100);
            if (alts != null && alts.Count > 0 && draw < regular!.percentRan)
            {
                k = Rng.Range(0, alts.Count);
            }
        }
        if (k < 0)
        {
            return r;
        }
        // The window r .. r + maxShowTerrainFront - 1 holds the pieces about to be placed: never taken.
        var code = alts![k];
        var found = FindFree(pieces, code, 0, Math.Min(r, pieces.Count));
        if (found < 0)
        {
            found = FindFree(pieces, code, r + maxShowTerrainFront, pieces.Count);
        }
        return found < 0 ? r : found;
    }

    private static int FindFree(List<GameObject?> pieces, string code, int from, int to)
    {
        for (var i = Math.Max(0, from); i < to; i++)
        {
            var piece = pieces[i];
            if (piece == null || piece.ActiveSelf)
            {
                continue;
            }
            var info = piece.GetComponent<TerrainInformation>();
            if (info != null && info.codeTerrain == code)
            {
                return i;
            }
        }
        return -1;
    }

    private void TurnAround(bool handleSafe)
    {
        runCodeTerrain = listShowTerrain.Count;
        listShowTerrain.Reverse();
        CancelInvoke(nameof(UpdateSpeedBack));
        Modules.speedGame = oldSpeedGame;
        Modules.startBonusRoad = true;
        runFront = 1;
        AddNewTerrain(handleSafe);
        Modules.ShowMessageBonusRoad(2);
    }

    private int DrawOtherNormalScene(int current)
    {
        var others = 0;
        for (var i = 0; i < listIndexScenesNormal.Count; i++)
        {
            if (listIndexScenesNormal[i] != current)
            {
                others++;
            }
        }
        if (others == 0)
        {
            // No other scene to go to: stay in this one.
            return current;
        }
        int next;
        do
        {
            next = listIndexScenesNormal[Rng.Range(0, listIndexScenesNormal.Count)];
        }
        while (next == current);
        return next;
    }

    private void ClearChain()
    {
        for (var i = 0; i < listShowTerrain.Count; i++)
        {
            listShowTerrain[i].SetActive(false);
        }
        listShowTerrain.Clear();
    }

    private void FindPool()
    {
        if (poolTerrains == null && Modules.poolTerrains != null)
        {
            poolTerrains = Modules.poolTerrains.GetComponent<CreatePoolTerrains>();
        }
    }

    // A stored scene or position from content that has changed since falls back to the first
    // scene and piece; a bonus scene is never a menu scene.
    private void FitStoredPosition()
    {
        if (poolTerrains == null)
        {
            return;
        }
        codeCounts.Clear();
        for (var i = 0; i < poolTerrains.listSceneTerrain.Count; i++)
        {
            codeCounts.Add(poolTerrains.CodeCount(i));
        }
        if (listIndexScenesNormal.Count > 0 && !listIndexScenesNormal.Contains(Modules.indexTypeTerrain))
        {
            Modules.indexTypeTerrain = -1;
        }
        Modules.FitTerrainProgress(codeCounts);
    }

    // The world's one track: each world has its own.
    private sealed class CurrentOne
    {
        public TerrainController? value;
    }
}
