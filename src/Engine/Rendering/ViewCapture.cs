namespace Zentaroo.Engine.Rendering;

/// <summary>
/// A small copy of the camera's view, taken when asked: the platform reads the drawn 3D scene
/// (without the interface over it), cuts it to this aspect, shrinks it to <see cref="Width"/> ×
/// <see cref="Height"/> and hands the pixels here. Without a window nothing is ever delivered.
/// </summary>
public sealed class ViewCapture : Behaviour
{
    public int Width = 60;
    public int Height = 80;

    /// <summary>RGBA pixels of the last copy, row 0 at the top; empty until the first.</summary>
    public byte[] Pixels { get; private set; } = Array.Empty<byte>();

    /// <summary>Bumped with each copy delivered.</summary>
    public int Version { get; private set; }

    /// <summary>Whether a copy was asked for and not yet delivered.</summary>
    public bool Requested { get; private set; }

    /// <summary>Asks for a copy of the next frame drawn.</summary>
    public void Request() => Requested = true;

    /// <summary>The capture of this world that waits for a copy, if any (for the platform).</summary>
    public static ViewCapture? Pending(World world)
    {
        var list = world.GetState<Registry>().active;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Requested)
            {
                return list[i];
            }
        }
        return null;
    }

    /// <summary>Takes the platform's copy: RGBA pixels of exactly Width × Height.</summary>
    public void Deliver(byte[] rgba)
    {
        Requested = false;
        if (rgba.Length != Width * Height * 4)
        {
            return;
        }
        if (Pixels.Length != rgba.Length)
        {
            Pixels = new byte[rgba.Length];
        }
        Buffer.BlockCopy(rgba, 0, Pixels, 0, rgba.Length);
        Version++;
    }

    protected internal override void OnEnable() => GameObject.World.GetState<Registry>().active.Add(this);

    protected internal override void OnDisable()
    {
        Requested = false;
        GameObject.World.GetState<Registry>().active.Remove(this);
    }

    private sealed class Registry
    {
        public readonly List<ViewCapture> active = new();
    }
}
