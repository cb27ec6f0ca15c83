namespace Harvengard.Game.Domestic;

/// <summary>A prisoner who shuffles about his cell. He is decoration, and stands for no captive in particular.</summary>
public sealed class FuLuManager
{
    private const float MinX = -14;
    private const float MaxX = -6;
    private const float StartX = -10;
    private const float MoveSpeed = 1;
    private const float FigureScale = 1.2f;

    private readonly Random rd;
    private readonly Figure figure;
    private readonly float suijishijian;
    private Vector2 position;
    private float nextX = StartX;
    private float jishi;
    private bool facesLeft;

    /// <param name="rd">The decoration's dice, which pace the captive.</param>
    public FuLuManager(int variant, float y, Random rd)
    {
        this.rd = rd;
        figure = Figures.Captive(variant);
        position = new Vector2(StartX, y);
        jishi = suijishijian = 1 + 2 * rd.NextSingle();
    }

    public void Step()
    {
        jishi += Motion.Step;
        position = Motion.Towards(position, position with { X = nextX }, MoveSpeed);
        if (jishi < suijishijian)
            return;
        jishi = 0;
        float target = Math.Clamp(nextX + rd.Next(-1, 2), MinX, MaxX);
        facesLeft = target == nextX ? rd.Next(2) == 0 : target < nextX;
        nextX = target;
    }

    /// <summary>Draws in the backdrop's own units.</summary>
    public void Draw(SKCanvas canvas)
    {
        var feet = PrisonCell.Feet(position with { X = position.X - StartX });
        figure.Shadow.Draw(canvas, feet, FigureScale);
        figure.Loop(position.X == nextX ? FigureClip.Idle : FigureClip.Walk, jishi).Draw(canvas, feet, FigureScale, facesLeft);
    }
}
