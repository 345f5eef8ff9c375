/*
 * Draws a fan of rays through RayMesh onto an off-screen surface and compares each pixel's alpha
 * with a value worked out from plain geometry. Corners builds the triangles that both sides share,
 * and Outside, Beyond and Dot measure how far a pixel's centre lies from their edges. A second
 * test checks when the mesh is reused. Ray coordinates have the fan's centre at the origin and are
 * scaled by Reach to become pixels.
 */
using Brimvault.Look;

namespace Brimvault.Game.Tests.Look;

public sealed class RayMeshTests
{
    private const int Side = 400;
    private const float Reach = 180;

    [Theory]
    [InlineData(12, 10f, 0f)]
    [InlineData(12, 15f, 7.3f)]
    [InlineData(5, 40f, 31f)]
    public void The_rays_are_solid_within_and_fade_out_over_one_pixel_at_their_edges(int rays, float degrees, float turn)
    {
        var corners = Corners(rays, degrees, turn);
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var mesh = new RayMesh();
        using var white = SKShader.CreateColor(SKColors.White);
        using var paint = new SKPaint { Shader = white };
        var toPixels = SKMatrix.CreateScaleTranslation(Reach, Reach, Side / 2f, Side / 2f);
        surface.Canvas.DrawVertices(mesh.For(corners, white, toPixels, Reach), SKBlendMode.Modulate, paint);

        using var pixels = surface.PeekPixels();
        var wrong = new List<string>();
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                // Undoes toPixels for the middle of the pixel, so the distances below are in ray
                // units until multiplied by Reach.
                var centre = new SKPoint((x + 0.5f - Side / 2f) / Reach, (y + 0.5f - Side / 2f) / Reach);
                // Near the middle the rays' bands overlap, and near their far ends the light has faded out.
                if (centre.Length is < 15 / Reach or > 170 / Reach)
                    continue;

                // Coverage falls from 1 to 0 across one pixel centred on the edge: half a pixel
                // inside gives 0.5 + 0.5 = 1, on the edge 0.5, half a pixel outside 0. The ray
                // that covers the pixel most decides.
                var expected = corners.Chunk(3).Max(ray => Math.Clamp(0.5f - Outside(ray, centre) * Reach, 0, 1));
                var alpha = pixels.GetPixelColor(x, y).Alpha / 255f;
                if (Math.Abs(alpha - expected) > 0.1f)
                    wrong.Add($"({x}, {y}): {alpha:F2} where {expected:F2}");
            }
        }

        Assert.True(wrong.Count == 0, $"{wrong.Count} pixels: {string.Join("; ", wrong.Take(8))}");
    }

    [Fact]
    public void A_mesh_is_made_again_only_once_the_light_or_its_size_on_screen_changes()
    {
        var corners = Corners(12, 10, 0);
        using var mesh = new RayMesh();
        using var light = SKShader.CreateColor(SKColors.White);
        using var other = SKShader.CreateColor(SKColors.Gold);
        var first = mesh.For(corners, light, SKMatrix.Identity, 100);

        Assert.Same(first, mesh.For(corners, light, SKMatrix.Identity, 102));
        Assert.NotSame(first, mesh.For(corners, light, SKMatrix.Identity, 120));
        // Fetched again at the same size, so that the last check differs from it in the light
        // alone.
        var grown = mesh.For(corners, light, SKMatrix.Identity, 120);
        Assert.NotSame(grown, mesh.For(corners, other, SKMatrix.Identity, 120));
    }

    /// <summary>
    /// Gives three points a ray, the shared tip first, which is the order that Chunk(3) and Outside
    /// rely on. For 10 degrees the far corners lie at about ±0.087 beside the axis before the turn.
    /// </summary>
    private static List<SKPoint> Corners(int rays, float degrees, float turn)
    {
        var half = MathF.Tan(float.DegreesToRadians(degrees / 2));
        return [.. Enumerable.Range(0, rays).SelectMany(i =>
            SKMatrix.CreateRotationDegrees(turn + 360f * i / rays).MapPoints([default, new(-half, -1), new(half, -1)]))];
    }

    /// <summary>How far a point lies outside a ray's two long edges, negative within it.</summary>
    private static float Outside(SKPoint[] ray, SKPoint point) =>
        Math.Max(Beyond(ray[0], ray[1], ray[2], point), Beyond(ray[0], ray[2], ray[1], point));

    /// <summary>
    /// Signed distance from the line through two points, which must differ. The third corner tells
    /// which side is inside, and the sign is turned so that this side is negative.
    /// </summary>
    private static float Beyond(SKPoint from, SKPoint to, SKPoint inside, SKPoint point)
    {
        var along = to - from;
        var normal = new SKPoint(along.Y / along.Length, -along.X / along.Length);
        var side = Dot(normal, inside - from) > 0 ? -1 : 1;
        return side * Dot(normal, point - from);
    }

    private static float Dot(SKPoint a, SKPoint b) => a.X * b.X + a.Y * b.Y;
}
