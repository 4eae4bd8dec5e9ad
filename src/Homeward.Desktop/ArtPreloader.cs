using Homeward.Engine.Drawing;

namespace Homeward.Desktop;

/// <summary>Rasterises the art in the background, so that no screen has to wait for it when it first opens.</summary>
internal static class ArtPreloader
{
    public static void Start(float viewScale) => Task.Run(() => Parallel.ForEach(
        Sprite.PackagedPaths(),
        new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 3) },
        path => Sprite.Load(path).Prepare(viewScale)));
}
