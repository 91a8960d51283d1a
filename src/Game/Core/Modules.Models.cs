namespace Zentaroo.Game;

/// <summary>The attached-model slice of the hub: power-up models on a character's bones, layers, renderers.</summary>
public partial class Modules : Behaviour
{
    private static ModelsState modelsState => World.Current.GetState<ModelsState>();

    /// <summary>Attaches a copy of itemAdd to the bone its record names for this body; null without a record or bone.</summary>
    public static GameObject? SetModelUseItem(Transform? tran, string codeBody, GameObject? itemAdd, string nameItem, bool autoScale)
    {
        if (tran == null || itemAdd == null)
        {
            return null;
        }
        var info = itemAdd.GetComponent<ItemAddHero>();
        if (info == null)
        {
            return null;
        }
        SetupItemBody? entry = null;
        for (var i = 0; i < info.setupItem.Count; i++)
        {
            if (info.setupItem[i].codeBody == codeBody)
            {
                entry = info.setupItem[i];
                break;
            }
        }
        if (entry == null)
        {
            return null;
        }
        var bone = GetChildObject(tran.GameObject, entry.nameBoneAdd);
        if (bone == null)
        {
            return null;
        }
        var copy = TakeParked(itemAdd);
        if (copy == null)
        {
            copy = GameObject.Instantiate(itemAdd);
            modelsState.templateOf[copy] = itemAdd;
        }
        copy.Name = nameItem;
        copy.Transform.SetParent(bone.Transform, false);
        copy.Transform.LocalPosition = entry.localPoint;
        copy.Transform.LocalEulerAngles = entry.localAngle;
        var scale = itemAdd.Transform.LocalScale;
        copy.Transform.LocalScale = autoScale ? scale * entry.localScale : scale;
        copy.SetActive(true);
        return copy;
    }

    /// <summary>Makes a kept copy of each power-up model and of the runner's board, so attaching one in a run allocates nothing.</summary>
    public static void PrepareAttachedModels()
    {
        PrepareAttachedModel(itemShoeLeft);
        PrepareAttachedModel(itemShoeRight);
        PrepareAttachedModel(itemMagnet);
        PrepareAttachedModel(itemRocket);
        PrepareAttachedModel(itemCable);
        PrepareAttachedModel(mainCharacter?.GetComponent<HeroController>()?.mySkis);
    }

    private static void PrepareAttachedModel(GameObject? template)
    {
        var info = template?.GetComponent<ItemAddHero>();
        if (template == null || info == null)
        {
            return;
        }
        // Room on the bones it goes on, too.
        var hero = mainCharacter?.GetComponent<HeroController>();
        if (hero != null)
        {
            for (var i = 0; i < info.setupItem.Count; i++)
            {
                var bone = info.setupItem[i].codeBody == hero.codeBody ? GetChildObject(hero.GameObject, info.setupItem[i].nameBoneAdd) : null;
                bone?.Transform.ReserveChildren(bone.Transform.ChildCount + 2);
            }
        }
        var state = modelsState;
        foreach (var (copy, from) in state.templateOf)
        {
            if (ReferenceEquals(from, template) && !copy.IsDestroyed)
            {
                return;
            }
        }
        var made = GameObject.Instantiate(template);
        made.SetActive(false);
        state.templateOf[made] = template;
        state.parked.Add(made);
    }

    /// <summary>Takes the attached model of that name off, if any; a copy of a known template is kept for reuse.</summary>
    public static void RemoveModelUseItem(Transform? tran, string nameItem)
    {
        if (tran == null)
        {
            return;
        }
        var found = GetChildObject(tran.GameObject, nameItem);
        if (found == null)
        {
            return;
        }
        // Detach first so a model attached again in the same frame is not mistaken for this one.
        found.SetActive(false);
        found.Transform.SetParent(null, true);
        var state = modelsState;
        if (state.templateOf.TryGetValue(found, out var template) && !template.IsDestroyed)
        {
            state.parked.Add(found);
        }
        else
        {
            state.templateOf.Remove(found);
            GameObject.Destroy(found);
        }
    }

    // A kept copy of the template, if one is waiting.
    private static GameObject? TakeParked(GameObject template)
    {
        var state = modelsState;
        var parked = state.parked;
        for (var i = parked.Count - 1; i >= 0; i--)
        {
            var copy = parked[i];
            if (copy.IsDestroyed)
            {
                parked.RemoveAt(i);
                state.templateOf.Remove(copy);
                continue;
            }
            if (state.templateOf.TryGetValue(copy, out var t) && ReferenceEquals(t, template))
            {
                parked.RemoveAt(i);
                return copy;
            }
        }
        return null;
    }

    /// <summary>Hides the attached model of that name and returns it (null when there is none).</summary>
    public static GameObject? HideModelUseItem(Transform? tran, string nameItem)
    {
        if (tran == null)
        {
            return null;
        }
        var found = GetChildObject(tran.GameObject, nameItem);
        found?.SetActive(false);
        return found;
    }

    /// <summary>Depth-first search of the descendants by name: each child, then its subtree, then the next child.</summary>
    public static GameObject? GetChildObject(GameObject? obj, string name)
    {
        if (obj == null)
        {
            return null;
        }
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (child.Name == name)
            {
                return child;
            }
            var deeper = GetChildObject(child, name);
            if (deeper != null)
            {
                return deeper;
            }
        }
        return null;
    }

    /// <summary>Sets the named layer on parent and, when asked, on every descendant. Unknown names change nothing.</summary>
    public static void SetLayer(GameObject? parent, string layerName, bool includeChildren)
    {
        var layer = Layers.NameToLayer(layerName);
        if (parent == null || layer < 0)
        {
            return;
        }
        SetLayerRecursive(parent, layer, includeChildren);
    }

    /// <summary>Enables or disables the renderers of a subtree, skipping the children named in nameStop.</summary>
    public static void SetAllRenderer(Transform? tran, List<string>? nameStop, bool status)
    {
        if (tran == null)
        {
            return;
        }
        var renderer = tran.GameObject.GetComponent<MeshRenderer>();
        if (renderer != null)
        {
            renderer.Enabled = status;
        }
        var children = tran.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (nameStop != null && nameStop.Contains(children[i].GameObject.Name))
            {
                continue;
            }
            SetAllRenderer(children[i], nameStop, status);
        }
    }

    private static void SetLayerRecursive(GameObject obj, int layer, bool includeChildren)
    {
        obj.Layer = layer;
        if (!includeChildren)
        {
            return;
        }
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            SetLayerRecursive(children[i].GameObject, layer, true);
        }
    }
}
