using System.Globalization;
using System.Numerics;

namespace Zentaroo.Game.Hero;

/// <summary>The runner's power-ups: what an item or a boost button does, the flights and their running styles.</summary>
public sealed partial class HeroController
{
    /// <summary>Entry of the timer pictures that shows the hoverbike.</summary>
    public const int IconHoverbike = 5;

    /// <summary>Seconds before the multiplier badge shows a new value, while the "+N" floats up.</summary>
    public const float XPointDelay = 0.3f;

    /// <summary>Degrees per second the camera tilts back down after a flight (half the speed it levels at).</summary>
    public const float CameraRaiseSpeed = 35f;

    /// <summary>Applies an item's effect; a boost button passes the runner's own x and useBuy true.</summary>
    public void RunFunctionItem(TypeItems codeItem, float pointXItems, bool useBuy)
    {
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
            case TypeItems.hoverbike:
                if (!Modules.useCable)
                {
                    Modules.SetModelUseItem(Transform, codeBody, Modules.itemCable, "Cable", true);
                }
                SetLaneFollowItem(pointXItems);
                Modules.distanceEnemy = 2;
                Modules.useCable = true;
                Modules.SetPanelShowItem(TypeItems.hoverbike, IconOf(IconHoverbike));
                CreateEffectItemFly(1f);
                SetAniAddCable();
                JumpHero();
                break;
            // The timed power-ups (sneakers, magnet, jetpack, trampoline, multiplier), the balloon,
            // the bonus road and box, missions and letters take effect here once they exist; gates and
            // tunnel markers act on contact (CollectItem) and need nothing here.
        }
    }

    /// <summary>Strips every power-up model before a revival or a return to the menu; a running multiplier gives back its part.</summary>
    public void ResetItemUse()
    {
        // The board template may hang under the runner by the same name; only a ridden copy goes.
        var board = Modules.GetChildObject(GameObject, "Skis");
        if (board != null && board != mySkis)
        {
            Modules.RemoveModelUseItem(Transform, "Skis");
        }
        Modules.RemoveModelUseItem(Transform, "ShoeLeft");
        Modules.RemoveModelUseItem(Transform, "ShoeRight");
        Modules.RemoveModelUseItem(Transform, "Magnet");
        Modules.RemoveModelUseItem(Transform, "Rocket");
        Modules.RemoveModelUseItem(Transform, "Cable");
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
            Modules.textXPointPlay.Text = "x" + Modules.xPointPlayer.ToString(CultureInfo.InvariantCulture);
        }
    }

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

    /// <summary>The hoverbike takes over from any other flight and hides the board while it flies.</summary>
    public void SetAniAddCable()
    {
        RemoveProgress(TypeItems.jetpack);
        HideBoardForFlight();
        Modules.useRocket = false;
        Modules.RemoveModelUseItem(Transform, "Rocket");
        Modules.useJumper = false;
        typeAniRun = Modules.useMagnet ? TypeAniRun.runCableMagnet : TypeAniRun.runCable;
        HeroClipTable.PlayRun(this, typeAniRun);
    }

    /// <summary>Ends the hoverbike: flag off, model gone, and with setAni the fall clip and the ground style.</summary>
    public void RemoveCableItem(bool setAni)
    {
        Modules.useCable = false;
        Modules.RemoveModelUseItem(Transform, "Cable");
        if (setAni)
        {
            SetAniRemoveJumperRocketCable();
        }
        RemoveEffectItemFly();
    }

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

    // The climb's apex starts the fall once the hoverbike's timer panel has gone; the flight ends
    // in that same frame, so the runner lands as a runner and not as a flyer.
    protected override void LateUpdate()
    {
        if (onlyShowMenu > 0)
        {
            return;
        }
        if (Modules.useCable && checkFalling && !mesStartJump)
        {
            RemoveCableItem(true);
        }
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

    // Only a board being ridden is hidden; it shows again when running resumes.
    private void HideBoardForFlight()
    {
        if (!Modules.useSkis)
        {
            return;
        }
        if (skisNow != null && !skisNow.IsDestroyed)
        {
            skisNow.SetActive(false);
            skisHide = skisNow;
        }
        else
        {
            skisHide = Modules.HideModelUseItem(Transform, "Skis");
        }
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

    private static Sprite? IconOf(int index) =>
        index < Modules.listIconItem.Count ? Modules.listIconItem[index] : null;
}
