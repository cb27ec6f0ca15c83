namespace Harvengard.Playtest.Shots;

/// <summary>One picture of the gallery, rendered for a window size.</summary>
internal sealed record Shot(string Name, Func<SKSizeI, SKImage> Render)
{
    /// <summary>What was wrong with the layout when it was last rendered.</summary>
    public List<string> Flaws { get; private init; } = [];

    /// <summary>The screen that <paramref name="play"/> leads to, in a fresh run.</summary>
    public static Shot Of(string name, Action<Driver> play)
    {
        List<string> flaws = [];
        return new Shot(name, size =>
        {
            GlobalManager.StartRun(seed: 1);
            var driver = new Driver(size);
            play(driver);
            if (driver.Stage.Input.Carried is null && !driver.IsHovering)
                driver.Stage.Input.PointerMove(new SKPoint(-1, -1));
            var image = driver.Screenshot();
            flaws.AddRange(driver.Flaws());
            flaws.AddRange(Placards.Overlaps());
            return image;
        })
        { Flaws = flaws };
    }

    /// <summary>The screen that <paramref name="play"/> leads to from a staged scene.</summary>
    public static Shot Of(StagedScene staged, Action<Driver>? play = null) => Of(staged.Name, staged, play);

    /// <summary>The screen that <paramref name="play"/> leads to from a staged scene, under a name of its own.</summary>
    public static Shot Of(string name, StagedScene staged, Action<Driver>? play) => Of(name, driver =>
    {
        staged.Stage();
        driver.Load(staged.Scene);
        play?.Invoke(driver);
    });
}
