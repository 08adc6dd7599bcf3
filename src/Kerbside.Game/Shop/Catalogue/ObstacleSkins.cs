namespace Kerbside.Game;

/// <summary>Gives the obstacles of the grid model their looks.</summary>
public static class ObstacleSkins
{
    extension(Obstacle obstacle)
    {
        /// <summary>Makes its model in the pedestrian or environment skin that is in use.</summary>
        public Func<SceneObject>? Prefab => obstacle.Kind == EObjectId.Human
            ? ShopDatabase.Ins.SkinGrannySelected
            : ShopDatabase.Ins.GetCurEnvironmentUsing().GetObstacleObject(obstacle.ShopIndex);
    }
}
