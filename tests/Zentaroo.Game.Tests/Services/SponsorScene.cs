using Zentaroo.Game.Services;

namespace Zentaroo.Game.Tests.Services;

/// <summary>A world with our sponsor service, its full-screen page, the ads controller and the free key box, on a pinned clock.</summary>
public class SponsorScene
{
    protected static readonly DateTime Utc = new(2026, 12, 25, 12, 0, 0, DateTimeKind.Utc);

    protected readonly SponsorService Service;
    protected readonly SponsorScreen Screen;
    protected readonly ADSController Ads;
    protected readonly CooldownKey Key;
    protected DateTime now = Utc;

    // The player's zone is an hour ahead of UTC unless a test moves it.
    protected TimeSpan zone = TimeSpan.FromHours(1);

    public SponsorScene()
    {
        World.CreateCurrent();
        Modules.clockUtc = () => now;
        Modules.clockNow = () => DateTime.SpecifyKind(now + zone, DateTimeKind.Local);
        var canvas = new GameObject("Sponsors");
        Service = canvas.AddComponent<SponsorService>();
        var page = new GameObject("SponsorScreen", canvas.Transform);
        page.SetActive(false);
        Screen = page.AddComponent<SponsorScreen>();
        Service.screen = Screen;
        Ads = new GameObject("ADSController").AddComponent<ADSController>();
        var box = new GameObject("getKeysBox");
        Key = box.AddComponent<CooldownKey>();
        Key.secondsCooldown = 300;
        Key.runProgress = new GameObject("Bar").AddComponent<Image>();
    }

    /// <summary>The key's last claim that many seconds ago.</summary>
    protected void ClaimedAgo(double seconds)
    {
        var real = now;
        now = real.AddSeconds(-seconds);
        Modules.SaveNewDateTime("GetKey");
        now = real;
    }

    /// <summary>The sponsor page ends its loading and is watched for that many seconds.</summary>
    protected void Watch(float seconds)
    {
        Service.FinishLoads();
        Screen.Advance(seconds);
    }
}
