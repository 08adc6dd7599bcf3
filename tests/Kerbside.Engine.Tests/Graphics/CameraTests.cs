/*
 * Checks that a camera's mappings between world points, screen points and rays undo one another
 * under a perspective, an orthographic and a blended projection matrix.
 */
namespace Kerbside.Engine.Tests;

public class CameraTests
{
    [Fact]
    public void Screen_points_rays_and_world_points_agree_under_every_projection() => Sandbox.Run(_ =>
    {
        var camera = new SceneObject("Camera") { Position = new(0, 0, -10) }.Add(new Camera { FieldOfView = 90 });
        // At depth 10 a 90 degree field of view reaches 10 units up, or 960 pixels, so a unit is
        // 96 pixels: x = 540 + 5 * 96, y = 960 + 10 * 96 = 1920, and the third value is the depth.
        AssertNear(new(540 + 480, 1920, 10), camera.WorldToScreenPoint(new(5, 10, 0)));

        (camera.SceneObject.Position, camera.SceneObject.EulerAngles) = (new(9, 30, -12), new(60, -20, 0));
        var (perspective, flat) = (camera.ProjectionMatrix, camera.OrthographicMatrix(16));
        var point = new Vector3(3, 1, 7);
        foreach (var projection in new[] { perspective, flat, Matrix4x4.Lerp(perspective, flat, 0.9f) })
        {
            camera.ProjectionMatrix = projection;
            var seen = camera.WorldToScreenPoint(point);
            var ray = camera.ScreenPointToRay(seen.XY);
            AssertNear(point, camera.ScreenToWorldPoint(seen));
            AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));
        }

        camera.ResetProjectionMatrix();
        Assert.Equal(perspective, camera.ProjectionMatrix);
    });

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"{actual}");
}
