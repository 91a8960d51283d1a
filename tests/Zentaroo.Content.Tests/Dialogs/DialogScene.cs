using System.Numerics;

namespace Zentaroo.Content.Tests.Dialogs;

/// <summary>A fresh program over an in-memory store with the settings dialogs built, and a pointer to press them with.</summary>
internal sealed class DialogScene
{
    public const int Width = 480;
    public const int Height = 800;
    public const string DeviceId = "0123abcd4567";

    public readonly World World;
    public readonly DialogSet Dialogs;
    public readonly List<string> Opened = new();

    public DialogScene(int language = 0)
    {
        World = World.CreateCurrent();
        Preferences.Close();
        Input.Reset();
        ScreenDirectory.Clear();
        Modules.deviceIdentifier = () => DeviceId;
        SaveLoadData.SetKeyFromDevice(DeviceId);
        Modules.openUrl = url =>
        {
            Opened.Add(url);
            return true;
        };
        Modules.quitGame = () => { };
        Modules.indexLanguage = language;
        Dialogs = SettingsDialogs.Build();
    }

    public GameObject Setting => Dialogs.Setting.GameObject;

    public GameObject List => Dialogs.LanguageList.GameObject;

    /// <summary>Runs long enough for an opening or closing to finish.</summary>
    public void Settle() => World.Step(30, 1f / 60f);

    public UiDrawList Draw()
    {
        var list = new UiDrawList();
        UiSystem.BuildDrawList(World, Width, Height, list);
        return list;
    }

    /// <summary>A press and release at a fraction of the object's rectangle (0.5, 0.5 is its middle).</summary>
    public void Press(GameObject target, float fx = 0.5f, float fy = 0.5f)
    {
        Draw();
        var r = target.GetComponent<RectTransform>()!.Rect;
        var p = new Vector2(r.X + r.Width * fx, r.Y + r.Height * fy);
        UiSystem.ProcessPointer(World, p, true, true, false, Width, Height);
        UiSystem.ProcessPointer(World, p, false, false, true, Width, Height);
    }

    /// <summary>One frame in which a key went down and up again.</summary>
    public void PressKey(Key key)
    {
        var frame = new InputFrame { ScreenWidth = Width, ScreenHeight = Height };
        frame.AddPress(key);
        Input.Feed(frame);
        UiSystem.ProcessInput(World);
        World.Step(1, 1f / 60f);
    }

    public GameObject Find(GameObject root, string path)
    {
        var t = root.Transform;
        foreach (var part in path.Split('/'))
        {
            t = t.FindDescendant(part) ?? throw new Xunit.Sdk.XunitException($"no {part} under {t.GameObject.Name}");
        }
        return t.GameObject;
    }

    public static string Stored(string key) => SaveLoadData.LoadData(key, true);
}
