namespace Harvengard.Model.Core;

/// <summary>What a world lends a meteor where it lands: the sight of the blast, the living within reach, and its blow.</summary>
/// <typeparam name="TFigure">The world's figures.</typeparam>
public interface IMeteorGround<TFigure>
{
    void ShowBlast(Vector2 point);

    /// <summary>The living enemies within <see cref="MeteorFall.Reach"/> of the point, in the world's order.</summary>
    Around<TFigure> Around(Vector2 point);

    /// <summary>Wounds one of them and shows it.</summary>
    void Hit(TFigure victim);
}
