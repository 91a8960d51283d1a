using System.Numerics;

namespace Zentaroo.Game.Hero;

/// <summary>
/// The runner's power-ups: what an item or a boost button does, switching the timed ones off, and
/// the running styles they call for. The flights live in <see cref="FlightControl"/>, the board in
/// <see cref="BoardRide"/>; the operations here are the names the rest of the game calls.
/// </summary>
public sealed partial class HeroController
{
    // Entries of the timer pictures (Modules.listIconItem) by power-up.
    public const int IconSkis = BoardRide.Icon;
    public const int IconSneaker = 1;
    public const int IconMagnet = 2;
    public const int IconJetpack = 3;
    public const int IconXPoint = 4;
    public const int IconHoverbike = 5;

    /// <summary>Seconds before the multiplier badge shows a new value, while the "+N" floats up.</summary>
    public const float XPointDelay = 0.3f;

    /// <summary>Degrees per second the camera tilts back down after a flight (half the speed it levels at).</summary>
    public const float CameraRaiseSpeed = 35f;

    public const string ShoeLeftModel = "ShoeLeft";
    public const string ShoeRightModel = "ShoeRight";
    public const string MagnetModel = "Magnet";

    // The badge texts of the usual multipliers, made once, so a pick-up makes no new text.
    private static readonly string[] XPointTexts = MakeXPointTexts(64);

    /// <summary>Applies an item's effect; a boost button passes the runner's own x and useBuy true.</summary>
    public void RunFunctionItem(TypeItems codeItem, float pointXItems, bool useBuy)
    {
        Modules.NoteItemTouched(codeItem);
        switch (codeItem)
        {
            case TypeItems.coin:
                // Always one: the score multiplier never applies to coins.
                Modules.coinPlayer = MathUtil.AddSaturated(Modules.coinPlayer, 1);
                Modules.UpdateTextCoinPlay();
                break;
            case TypeItems.key:
                Modules.totalKey = MathUtil.AddSaturated(Modules.totalKey, 1);
                break;
            case TypeItems.mysteryBox:
                Modules.totalMysteryBox = MathUtil.AddSaturated(Modules.totalMysteryBox, 1);
                break;
            case TypeItems.hoverboard:
                Modules.totalSkis = MathUtil.AddCapped(Modules.totalSkis, 1, Modules.maxHoverboard);
                break;
            case TypeItems.headStart:
                Modules.totalHeadStart = MathUtil.AddCapped(Modules.totalHeadStart, 1, Modules.maxHeadstart);
                break;
            case TypeItems.scoreBooster:
                if (useBuy)
                {
                    // Bought for this run: it stays for the rest of it.
                    Modules.xPointPlayer += 1;
                    Modules.ShowPanelEffectAddPoint(1, Vector3.Zero, Modules.containEffectAddPoint, XPointDelay);
                    Invoke(nameof(UpdateXPoint), XPointDelay);
                }
                else
                {
                    Modules.totalScoreBooster = Math.Min(Modules.totalScoreBooster + 1, Modules.maxScorebooster);
                }
                break;
            case TypeItems.xpoint:
                if (!Modules.useXPoint)
                {
                    // The multiplier doubles; its timer's end takes back just what it added.
                    Modules.numberXpoint = Modules.xPointPlayer;
                    Modules.xPointPlayer += Modules.numberXpoint;
                    Modules.ShowPanelEffectAddPoint(Modules.numberXpoint, Vector3.Zero, Modules.containEffectAddPoint, XPointDelay);
                    Invoke(nameof(UpdateXPoint), XPointDelay);
                }
                Modules.useXPoint = true;
                Modules.SetPanelShowItem(TypeItems.xpoint, IconOf(IconXPoint));
                break;
            case TypeItems.sneaker:
                if (!Modules.usePower)
                {
                    Modules.SetModelUseItem(Transform, codeBody, Modules.itemShoeLeft, ShoeLeftModel, true);
                    Modules.SetModelUseItem(Transform, codeBody, Modules.itemShoeRight, ShoeRightModel, true);
                }
                Modules.usePower = true;
                Modules.SetPanelShowItem(TypeItems.sneaker, IconOf(IconSneaker));
                break;
            case TypeItems.magnet:
                if (!Modules.useMagnet)
                {
                    Modules.SetModelUseItem(Transform, codeBody, Modules.itemMagnet, MagnetModel, true);
                }
                Modules.useMagnet = true;
                Modules.SetPanelShowItem(TypeItems.magnet, IconOf(IconMagnet));
                SetAniAddMagnet();
                break;
            case TypeItems.jetpack:
                FlightControl.StartJetpack(this, pointXItems);
                break;
            case TypeItems.trampoline:
                FlightControl.StartTrampoline(this, pointXItems);
                break;
            case TypeItems.hoverbike:
                FlightControl.StartHoverbike(this, pointXItems);
                break;
            case TypeItems.balloon:
                BalloonRide.Begin(this, pointXItems);
                break;
            case TypeItems.roadBonus:
                BonusRoadRide.Begin(this, pointXItems);
                break;
            case TypeItems.boxBonus:
                BonusRoadRide.OpenBox(this);
                break;
            case TypeItems.missions:
                Modules.AddItemMissions();
                break;
            case TypeItems.challenge:
                Modules.AddLetterChallenge(valueChallenge, indexChallenge, this);
                break;
            // Gates and tunnel markers act on contact (CollectItem).
        }
    }

    /// <summary>Double tap: rides a hoverboard from the stock.</summary>
    public void UseSkis() => BoardRide.Ride(this);

    /// <summary>A crash with the board on: the board is lost instead of the run.</summary>
    public void RebornSkis() => BoardRide.Lose(this);

    /// <summary>The wall ride grinds sparks from one edge of the board.</summary>
    public void PlaySparksSkis(bool leftSide) => BoardRide.Sparks(this, leftSide);

    // ---- Switching power-ups off ----

    public void RemoveSkisItem(bool setAni) => BoardRide.End(this, setAni);

    public void RemovePowerItem()
    {
        Modules.usePower = false;
        Modules.RemoveModelUseItem(Transform, ShoeLeftModel);
        Modules.RemoveModelUseItem(Transform, ShoeRightModel);
    }

    public void RemoveMagnetItem(bool setAni)
    {
        Modules.useMagnet = false;
        Modules.RemoveModelUseItem(Transform, MagnetModel);
        if (setAni)
        {
            SetAniRemoveMagnet();
        }
    }

    /// <summary>The multiplier drops back by what its power-up added; a score booster keeps its + 1.</summary>
    public void RemoveXPointItem()
    {
        if (!Modules.useXPoint)
        {
            return;
        }
        Modules.xPointPlayer -= Modules.numberXpoint;
        UpdateXPoint();
        Modules.useXPoint = false;
    }

    public void RemoveRocketItem(bool setAni) => FlightControl.EndRocket(this, setAni);

    public void RemoveCableItem(bool setAni) => FlightControl.EndCable(this, setAni);

    public void RemoveJumperItem(bool setAni) => FlightControl.EndJumper(this, setAni);

    /// <summary>Strips every power-up model before a revival or a return to the menu; a running multiplier gives back its part.</summary>
    public void ResetItemUse()
    {
        Modules.RemoveModelUseItem(Transform, BoardRide.BoardModel);
        Modules.RemoveModelUseItem(Transform, ShoeLeftModel);
        Modules.RemoveModelUseItem(Transform, ShoeRightModel);
        Modules.RemoveModelUseItem(Transform, MagnetModel);
        Modules.RemoveModelUseItem(Transform, FlightControl.RocketModel);
        Modules.RemoveModelUseItem(Transform, FlightControl.CableModel);
        skisNow = null;
        skisHide = null;
        if (Modules.useXPoint)
        {
            Modules.xPointPlayer -= Modules.numberXpoint;
            UpdateXPoint();
        }
    }

    /// <summary>The multiplier badge shows the current multiplier.</summary>
    public void UpdateXPoint()
    {
        if (Modules.textXPointPlay != null)
        {
            Modules.textXPointPlay.Text = XPointText(Modules.xPointPlayer);
        }
    }

    /// <summary>"x" and the multiplier.</summary>
    public static string XPointText(int value) =>
        value >= 0 && value < XPointTexts.Length ? XPointTexts[value] : "x" + value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Puts the runner straight into the lane of an item at x = pointItems.</summary>
    public void SetLaneFollowItem(float pointItems)
    {
        var r = MathUtil.RoundToInt(pointItems);
        var lane = r < -1 ? -1 : r > 1 ? 1 : 0;
        numberLaneOld = lane;
        numberLaneNew = lane;
        var p = new Vector3(moveLeftRight * lane, Transform.Position.Y, 0f);
        Transform.Position = p;
        oldPointBefore = p;
    }

    /// <summary>Flight speed, speed lines and a wider catch for the sky coins.</summary>
    public void CreateEffectItemFly(float speedMore)
    {
        Modules.speedAddMoreUse = Modules.speedAddUseRocket * speedMore;
        Modules.PlayParticle(Modules.parSpeedFly);
        SetColliderWidth(2f * originScaleX);
    }

    /// <summary>Back to the ground speed, no speed lines, the normal catch width.</summary>
    public void RemoveEffectItemFly()
    {
        Modules.speedAddMoreUse = 1f;
        Modules.SetActive(Modules.parSpeedFly, false);
        SetColliderWidth(originScaleX);
    }

    /// <summary>Closes the timer panel of a power-up; it switches the power-up off as it goes.</summary>
    public void RemoveProgress(TypeItems codeItem)
    {
        var container = Modules.containMesItems;
        if (container == null)
        {
            return;
        }
        var children = container.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var panel = children[i].GameObject.GetComponent<PanelShowUseItem>();
            if (panel != null && !panel.IsDestroyed && panel.codeItemNow == codeItem)
            {
                panel.RemovePanel(true);
            }
        }
    }

    // ---- Running styles ----

    /// <summary>The magnet joins the style: running, board, jetpack and hoverbike each have a magnet form.</summary>
    public void SetAniAddMagnet()
    {
        var style = typeAniRun switch
        {
            TypeAniRun.runNormal => TypeAniRun.runMagnet,
            TypeAniRun.runSkis => TypeAniRun.runSkisMagnet,
            TypeAniRun.runRocket => TypeAniRun.runRocketMagnet,
            TypeAniRun.runCable => TypeAniRun.runCableMagnet,
            _ => TypeAniRun.none,
        };
        ChangeStyle(style);
    }

    /// <summary>The magnet leaves the style.</summary>
    public void SetAniRemoveMagnet()
    {
        var style = typeAniRun switch
        {
            TypeAniRun.runMagnet => TypeAniRun.runNormal,
            TypeAniRun.runSkisMagnet => TypeAniRun.runSkis,
            TypeAniRun.runRocketMagnet => TypeAniRun.runRocket,
            TypeAniRun.runCableMagnet => TypeAniRun.runCable,
            _ => TypeAniRun.none,
        };
        ChangeStyle(style);
    }

    /// <summary>The board leaves the style.</summary>
    public void SetAniRemoveSkis()
    {
        var style = typeAniRun switch
        {
            TypeAniRun.runSkisMagnet => TypeAniRun.runMagnet,
            TypeAniRun.runSkis => TypeAniRun.runNormal,
            _ => TypeAniRun.none,
        };
        ChangeStyle(style);
    }

    /// <summary>The jetpack takes over from any other flight and hides the board while it flies.</summary>
    public void SetAniAddRocket() => FlightControl.TakeOverRocket(this);

    /// <summary>The hoverbike takes over from any other flight and hides the board while it flies.</summary>
    public void SetAniAddCable() => FlightControl.TakeOverCable(this);

    /// <summary>The trampoline takes over; the other flights end with their flight effect.</summary>
    public void SetAniAddJumper() => FlightControl.TakeOverJumper(this);

    /// <summary>The falling clip of the flight that ends, then the ground style.</summary>
    public void SetAniRemoveJumperRocketCable()
    {
        HeroClipTable.Play(this, typeAniRun, TypeClipAction.flightEnd);
        SetAniAfterFall();
    }

    /// <summary>The running style that the board and the magnet call for on the ground; no clip.</summary>
    public void SetAniAfterFall()
    {
        if (Modules.useSkis)
        {
            typeAniRun = Modules.useMagnet ? TypeAniRun.runSkisMagnet : TypeAniRun.runSkis;
        }
        else
        {
            typeAniRun = Modules.useMagnet ? TypeAniRun.runMagnet : TypeAniRun.runNormal;
        }
    }

    // The climb's apex starts the fall once a flight's timer panel has gone (the trampoline's hang
    // has passed); the flight ends in that same frame.
    protected override void LateUpdate()
    {
        if (onlyShowMenu > 0)
        {
            return;
        }
        FlightControl.EndWhenFalling(this);
        RaiseCameraAfterFlight();
    }

    // A flight's climb levels the camera; back in running it tilts down to the street again.
    private void RaiseCameraAfterFlight()
    {
        var cam = CameraController.Current;
        if (cam == null || Flying || Modules.statusGame != StatusGame.play || cam.deltaAngle.X >= cam.originAngle.X)
        {
            return;
        }
        cam.deltaAngle.X = MathF.Min(cam.originAngle.X, cam.deltaAngle.X + CameraRaiseSpeed * Time.DeltaTime);
    }

    // A style change plays the new style's running clip and ends a roll; a style without a
    // counterpart stays as it is.
    private void ChangeStyle(TypeAniRun style)
    {
        if (style != TypeAniRun.none)
        {
            typeAniRun = style;
            HeroClipTable.PlayRun(this, style);
        }
        ResetDown(false, false);
    }

    private void SetColliderWidth(float width)
    {
        if (myCollider == null)
        {
            return;
        }
        var t = myCollider.Transform;
        var s = t.LocalScale;
        t.LocalScale = new Vector3(width, s.Y, s.Z);
    }

    internal static Sprite? IconOf(int index) =>
        index >= 0 && index < Modules.listIconItem.Count ? Modules.listIconItem[index] : null;

    private static string[] MakeXPointTexts(int count)
    {
        var texts = new string[count];
        for (var i = 0; i < count; i++)
        {
            texts[i] = "x" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        return texts;
    }
}
