/*
 * Checks the look of skins at two depths. Two tests read the shop's data in a sandbox, measuring
 * vehicle meshes and comparing paint names; the others play small text-drawn levels and watch
 * arms, trails and legs move. The played tests wait for a state to appear before they assert,
 * because animations take several frames.
 */
using static Kerbside.Game.EMoveDirection;

namespace Kerbside.Game.Tests;

public class SkinArtTests
{
    private const int MostTriangles = 1400;

    [Fact]
    public void Every_vehicle_fills_its_cells_and_is_light_enough_for_a_full_board() => Sandbox.Run(_ =>
    {
        var shop = ShopDatabase.Ins;
        var vehicles = (from skin in shop.DataCar.Concat(shop._carEscapeData) from car in Catalogue.Cars select (skin, car))
            .Concat(shop._carEscapeData.Select(skin => (skin, car: LevelLibrary.ChallengeNormal.MainMovableObject!)))
            .Concat(shop._carFreeTheBusData.Select(skin => (skin, car: LevelLibrary.FreeTheBus.MainMovableObject!)));

        Assert.All(vehicles, vehicle =>
        {
            var (skin, car) = vehicle;
            var body = skin.GetMovableObject(car.ShopIndex)().GetComponent<MeshRenderer>()!.Mesh!;
            // Reach is the farthest distance from the mesh's origin on each axis, so an off-centre
            // body fails even if its size fits.
            var (size, reach) = (body.Bounds.Size, Vector3.Max(body.Bounds.Max, -body.Bounds.Min));
            string name = $"{skin.Key} {car.NameType}: {body.Data.TriangleCount} triangles, reaching {reach}";
            // A car of 2 by 3 cells may reach 1 sideways and 1.5 lengthways, and must be longer
            // than 2.5.
            Assert.True(reach.X <= car.Size.X / 2f && reach.Z <= car.Size.Y / 2f && size.Z > car.Size.Y - 0.5f, name);
            Assert.True(body.Data.TriangleCount <= MostTriangles, name);
        });
    });

    /// <summary>
    /// Order matters as well as names: material i must be called after colour i.
    /// </summary>
    [Fact]
    public void The_first_skin_paints_the_colours_that_goals_ask_for() => Sandbox.Run(_ => Assert.Equal(
        Enumerable.Range(0, CarColors.Count).Select(index => CarColors.FromIndex(index).ToString()),
        ShopDatabase.Ins.DataCar[0].GetChroma.Single().GetMaterials.Select(paint => paint.Name)));

    [Fact]
    public void A_struck_driver_shakes_a_fist_and_only_a_leaving_car_shows_the_selected_trail() => Playthrough.Run(game =>
    {
        game.StartLevel("""
            ###########
            ...aaa..bb#
            ...aaa..bb#
            #.......bb#
            ###########
            """);
        var (a, b) = (game.Car('a'), game.Car('b'));
        var arm = b.SceneObject.SelfAndDescendants().Single(part => part.Name == "Arm");
        game.Drag(a, Right);
        game.WaitUntil(() => b.IsTilting);
        game.Frames(2);
        Assert.True(arm.ActiveSelf);
        Assert.Contains(a.SceneObject.GetComponentsInChildren<ParticleSystem>(), sparks => sparks.ParticleCount > 0);
        game.WaitUntil(() => !arm.ActiveSelf, seconds: 2);

        var built = a.Trail._particleTrail!;
        // The selected trail has not changed yet, so the event must keep the existing object and
        // not rebuild it.
        EventDispatch.RaiseEvent(Defines.Events.TrailChange);
        Assert.Same(built, a.Trail._particleTrail);
        for (int id = 1; id < ShopDatabase.Ins.DataTrail.Count; id++)
        {
            ShopSave.Ins.TrailSkinIdSelected = id;
            EventDispatch.RaiseEvent(Defines.Events.TrailChange);
            // Both cars take the new id at once, but the trail stays hidden while a car is not
            // leaving.
            Assert.Equal((id, id, false), (a.Trail.TrailID, b.Trail.TrailID, a.Trail._particleTrail!.IsVisible()));
        }

        // The left side of the board is open, so this drag lets the car drive out.
        game.Drag(a, Left);
        game.WaitUntil(() => a.Trail._particleTrail!.ParticleCount > 0, seconds: 2);
        Assert.True(built.IsDestroyed);
        Assert.False(b.Trail._particleTrail!.IsVisible());
    });

    [Fact]
    public void A_pedestrian_swings_its_legs_on_a_step_and_takes_fright_when_hit() => Playthrough.Run(game =>
    {
        game.StartLevel("""
            walk 6,1 6,2
            board
            ########
            #aaa....
            #aaa....
            ########
            """);
        var human = LevelObjectsSpawner.humans.Single();
        var leg = human.SceneObject.SelfAndDescendants().First(part => part.Name == "Leg");
        // An upright leg has an Up.Y of 1, so a value below 0.9 proves a real swing.
        game.WaitUntil(() => human.IsStepping && leg.Up.Y < 0.9f);
        game.WaitUntil(() => !human.IsStepping);
        Assert.Equal(1, leg.Up.Y, tolerance: 0.001f);

        game.Drag('a', Right);
        game.WaitUntil(() => human.IsTilting);
        game.Seconds(0.5f);
        Assert.Equal(HumanController.HitClip, human.animator!.CurrentClip);
    });
}
