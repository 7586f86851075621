namespace Grovara.Content;

/// <summary>The land on both sides of one strip of the valley. Its parts are apart so that a narrow window draws few.</summary>
internal sealed class SceneryStrip(SceneObject strip)
{
    private readonly Side left = new(strip, towards: -1);
    private readonly Side right = new(strip, towards: 1);

    public IEnumerable<MeshRenderer> Rocks => [left.LowRocks, left.HighRocks, right.LowRocks, right.HighRocks];

    /// <summary>Strips are numbered along the valley; the same number always looks the same.</summary>
    public void Show(ZoneLook look, int number)
    {
        left.Show(look.Landscape.Hillside(number, hasStream: true));
        right.Show(look.Landscape.Hillside(number, hasStream: false));
    }

    private sealed class Side
    {
        private readonly MeshRenderer lowLand;
        private readonly MeshRenderer highLand;

        public Side(SceneObject strip, float towards)
        {
            var side = strip.Child("Hillside");
            side.Transform.LocalScale = new Vector3(towards, 1, 1);
            (LowRocks, HighRocks) = (side.Add(new MeshRenderer()), side.Add(new MeshRenderer()));
            (lowLand, highLand) = (side.Add(new MeshRenderer()), side.Add(new MeshRenderer()));
        }

        public MeshRenderer LowRocks { get; }
        public MeshRenderer HighRocks { get; }

        public void Show(Hillside hillside)
        {
            (LowRocks.Mesh, lowLand.Mesh) = hillside.Low;
            (HighRocks.Mesh, highLand.Mesh) = hillside.High;
        }
    }
}
