namespace Harvengard.Game.Map;

/// <summary>Sets how much of the map is in view. The view follows the slider, so the panel keeps low and leaves it undimmed.</summary>
public sealed class SetCamPanelManager : PausingDialog
{
    /// <summary>Half the view's height, in map units.</summary>
    public const int Nearest = GameConfig.NearestView, Usual = GameConfig.UsualView, Farthest = GameConfig.FarthestView;

    public SetCamPanelManager(TCunDangBase state) : base("视角调整", 560)
    {
        State = state;
        Dims = false;
        Frame.AlignY = Align.End;
        Body = new Column(
            new Label(() => $"比例系数: {State.shijiao}", Theme.Value).Aligned(Align.Centre),
            new Slider(() => Farthest, () => State.shijiao, SliderChangeBiLi) { Min = Nearest }.WithSteps(),
            Row.Centre(Button.Plain("默认", BtnMoren).Wide(150), Button.Primary("确定", BtnClose).Wide(150)));
    }

    private TCunDangBase State { get; }

    private void SliderChangeBiLi(int zoom) => Scene.Camera.Size = State.shijiao = zoom;

    private void BtnMoren()
    {
        SliderChangeBiLi(Usual);
        BtnClose();
    }
}
