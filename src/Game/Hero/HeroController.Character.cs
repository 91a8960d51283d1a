/*
 * Swaps the visible character of a live runner without replacing the runner itself.
 * TakeCharacterOf first puts a copy of the template's model under this runner's Transform, then
 * takes over its descriptive data, rebuilds the list of menu props from the copy, and has
 * CopyClipsFrom bring the clips across. The menu idle clip starts last, because it needs both the
 * new clip player and the new clips. The template is read from and none of its fields are
 * assigned, so it can serve again.
 */
namespace Zentaroo.Game.Hero;

/// <summary>The runner taking on another character of the catalogue, keeping its body, collider and state.</summary>
public sealed partial class HeroController
{
    /// <summary>
    /// Becomes the character of <paramref name="other"/> (a catalogue template): its model copied
    /// in place of this one's, its code, build, price, texts and clips. The physics body, the
    /// collision box and every reference to this runner stay as they are.
    /// </summary>
    public void TakeCharacterOf(HeroController other)
    {
        var source = other.aniHero?.GameObject;
        // Checked before anything is touched, so a template without a model leaves the runner
        // whole. Passing the runner itself must stop here too: source and old would be the same
        // object, and the model would be destroyed before it was copied.
        if (source == null || ReferenceEquals(other, this))
        {
            return;
        }
        var old = aniHero?.GameObject;
        if (old != null)
        {
            // Out of the tree first: bones of the new model are looked up by name at once.
            old.SetActive(false);
            old.Transform.SetParent(null, false);
            GameObject.Destroy(old);
        }
        // The copy hangs under this runner, so taking over the template's local position, rotation
        // and scale seats it here just as the template's model sits under its own parent.
        var model = GameObject.Instantiate(source, Transform);
        model.Name = source.Name;
        model.Transform.LocalPosition = source.Transform.LocalPosition;
        model.Transform.LocalRotation = source.Transform.LocalRotation;
        model.Transform.LocalScale = source.Transform.LocalScale;
        // Source was reached through its own ClipPlayer, so the copy carries one on its root. The
        // previous player went with the old model.
        aniHero = model.GetComponent<ClipPlayer>();
        idHero = other.idHero;
        // RunFunctionItem passes this code along when it attaches the shoe and magnet models.
        codeBody = other.codeBody;
        costHero = other.costHero;
        noteHero = other.noteHero;
        iconSale = other.iconSale;
        // The menu props of the copy, found by the names they have in the template.
        listObjectHide = new List<GameObject>();
        // Null entries and names not found in the copy are skipped, so the list can be shorter: of
        // four props with one null and one not found, two remain.
        foreach (var part in other.listObjectHide)
        {
            var found = part == null ? null : Modules.GetChildObject(model, part.Name);
            if (found != null)
            {
                listObjectHide.Add(found);
            }
        }
        CopyClipsFrom(other);
        CallAniMenu(aniIdleMenu, 1f, true);
    }

    /// <summary>
    /// A clip field left out here would keep the previous character's clip after a change, so a new
    /// one needs its line too.
    /// </summary>
    private void CopyClipsFrom(HeroController other)
    {
        aniRunNormal = other.aniRunNormal;
        aniRunMagnet = other.aniRunMagnet;
        aniRunSkis = other.aniRunSkis;
        aniRunSkisMagnet = other.aniRunSkisMagnet;
        aniRunRocket = other.aniRunRocket;
        aniRunRocketMagnet = other.aniRunRocketMagnet;
        aniRunCable = other.aniRunCable;
        aniRunCableMagnet = other.aniRunCableMagnet;
        aniRunJumper = other.aniRunJumper;
        aniRunBonus = other.aniRunBonus;
        // Each list gets a new List, so adding or removing entries on one runner leaves the
        // other's alone. An empty list is fine, but a null one throws.
        aniJumpNormal = new List<Clip>(other.aniJumpNormal);
        aniJumpMagnet = new List<Clip>(other.aniJumpMagnet);
        aniJumpSkis = new List<Clip>(other.aniJumpSkis);
        aniJumpSkisMagnet = new List<Clip>(other.aniJumpSkisMagnet);
        aniJumpPower = new List<Clip>(other.aniJumpPower);
        aniJumpMagnetPower = new List<Clip>(other.aniJumpMagnetPower);
        aniJumpSkisPower = new List<Clip>(other.aniJumpSkisPower);
        aniJumpSkisMagnetPower = new List<Clip>(other.aniJumpSkisMagnetPower);
        aniDownNormal = new List<Clip>(other.aniDownNormal);
        aniDownMagnet = new List<Clip>(other.aniDownMagnet);
        aniDownSkis = new List<Clip>(other.aniDownSkis);
        aniDownSkisMagnet = new List<Clip>(other.aniDownSkisMagnet);
        aniLeftNormal = other.aniLeftNormal;
        aniRightNormal = other.aniRightNormal;
        aniLeftMagnet = other.aniLeftMagnet;
        aniRightMagnet = other.aniRightMagnet;
        aniLeftRocket = other.aniLeftRocket;
        aniRightRocket = other.aniRightRocket;
        aniLeftRocketMagnet = other.aniLeftRocketMagnet;
        aniRightRocketMagnet = other.aniRightRocketMagnet;
        aniLeftSkis = other.aniLeftSkis;
        aniRightSkis = other.aniRightSkis;
        aniLeftSkisMagnet = other.aniLeftSkisMagnet;
        aniRightSkisMagnet = other.aniRightSkisMagnet;
        // The cable side moves are lists, unlike the single clips of the other side moves, so they
        // are copied rather than assigned.
        aniLeftCable = new List<Clip>(other.aniLeftCable);
        aniRightCable = new List<Clip>(other.aniRightCable);
        aniLeftCableMagnet = new List<Clip>(other.aniLeftCableMagnet);
        aniRightCableMagnet = new List<Clip>(other.aniRightCableMagnet);
        aniLeftSkisWall = other.aniLeftSkisWall;
        aniRightSkisWall = other.aniRightSkisWall;
        aniLeftSkisWallMagnet = other.aniLeftSkisWallMagnet;
        aniRightSkisWallMagnet = other.aniRightSkisWallMagnet;
        aniFallNormal = other.aniFallNormal;
        aniFallMagnet = other.aniFallMagnet;
        aniFallSkis = other.aniFallSkis;
        aniFallSkisMagnet = other.aniFallSkisMagnet;
        aniFallRocket = other.aniFallRocket;
        aniFallJumper = other.aniFallJumper;
        aniFallCable = other.aniFallCable;
        aniDieFront = other.aniDieFront;
        aniDieBack = other.aniDieBack;
        aniDieBackScene = other.aniDieBackScene;
        aniDieCatch = other.aniDieCatch;
        aniMoveUp = other.aniMoveUp;
        aniMoveDown = other.aniMoveDown;
        aniDriver = other.aniDriver;
        // TakeCharacterOf plays this clip as soon as the copying returns.
        aniIdleMenu = other.aniIdleMenu;
        aniActionMenu = other.aniActionMenu;
        aniOhNoMenu = other.aniOhNoMenu;
        aniSideLeft = other.aniSideLeft;
        aniSideRight = other.aniSideRight;
        aniCallSkis = other.aniCallSkis;
    }
}
