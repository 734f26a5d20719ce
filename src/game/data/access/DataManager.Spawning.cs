/*
 * Hands out pooled battle objects and takes them back. Spawn gets a copy through GetGameObject,
 * finds the wanted component and enters it in LiveObjects; sounds come from the SFX manager but
 * join the same list. ReturnToPool, which an object's OnHide may call as Shadow's does, gives the
 * copy back and strikes it off. ClearFightObject hides whatever is still listed.
 */
namespace Ranvesh.Game.Data;

public static partial class DataManager
{
    public const int PoolSize = 20;

    private static LiveList<FightObject>? m_FightObject;

    /// <summary>The battle objects that have been handed out and not returned, which leave in any order.</summary>
    internal static LiveList<FightObject> LiveObjects => m_FightObject ??= new();

    /// <summary>A pooled copy of a template. The first request for a path fixes the size of its pool.</summary>
    public static SceneObject? GetGameObject(string path, Transform? parent, Vector3 localPosition, int poolSize)
    {
        var pools = GetModelManager();
        pools.InstantiateModels(path, poolSize);
        var copy = pools.GetFromPool(path);
        // Without a parent the copy is not placed at all: localPosition is ignored and the
        // transform stays as the pool gave it.
        if (copy is not null && parent is not null)
            Place(copy.Transform, parent, localPosition, Vector3.One);
        return copy;
    }

    public static UnitControl? GetUnitControl(string name, Transform? parent, Vector3 localPosition) =>
        Spawn<UnitControl>(GetUnitPath(name), parent, localPosition);

    public static SpecialObject? GetSpecialObject(string name, Transform? parent, Vector3 localPosition) =>
        Spawn<SpecialObject>(GetSpecialObjectPath(name), parent, localPosition);

    public static SpecialObject? GetSpecialObject(string name) =>
        GetSpecialObject(name, GetFightMain()?.ScenesParent, Vector3.Zero);

    public static Shadow? GetShadowObject(Vector3 localPosition) =>
        Spawn<Shadow>(GetSpecialObjectPath(Shadow.PathName), GetFightMain()?.ScenesParent, localPosition);

    public static T? GetFightObject<T>(string name, Transform? parent, Vector3 localPosition = default)
        where T : class, FightObject => Spawn<T>(GetFightObjectPath(name), parent, localPosition);

    public static T? GetFightObject<T>(string name)
        where T : class, FightObject => GetFightObject<T>(name, GetFightMain()?.GetParent(UnitType.None));

    public static GameSFX? GetSfx(string file)
    {
        var sfx = GetSFXManager().Get("Sfx/", file);
        if (sfx is not null)
            LiveObjects.Add(sfx);
        return sfx;
    }

    public static GameSFX? GetSfx(string file, Transform? parent, Vector3 localPosition = default) =>
        GetSfx(file, parent, localPosition, Vector3.One);

    public static GameSFX? GetSfx(string file, Transform? parent, Vector3 localPosition, Vector3 localScale)
    {
        if (GetSfx(file) is not { } sfx)
            return null;
        // Unlike GetGameObject, this places the sound even when the parent is null. Rotation is
        // reset separately because Place does not touch it.
        Place(sfx.Transform, parent, localPosition, localScale);
        sfx.Transform.LocalRotation = 0;
        return sfx;
    }

    public static void ReturnToPool(FightObject? fightObject)
    {
        if (fightObject is null || fightObject.SceneObject.IsDestroyed)
            return;
        // Path must name the pool the object came from; Shadow builds its own with the same call
        // that GetShadowObject uses.
        GetModelManager().ReturnToPool(fightObject.Path, fightObject.SceneObject);
        LiveObjects.Remove(fightObject);
    }

    public static void ClearFightObject()
    {
        // Hiding one object may return others too, so each is looked for again before it is hidden.
        var live = LiveObjects;
        // The loop walks a copy because OnHide can change the live list. If hiding the third
        // object also returns the second, Contains is false for the second and it is passed over.
        var joined = live.Members.ToArray();
        for (var i = joined.Length - 1; i >= 0; i--)
            if (live.Contains(joined[i]) && !joined[i].SceneObject.IsDestroyed)
                joined[i].OnHide();
        // Drops whatever is still listed, including destroyed objects, which the loop skips.
        live.Clear();
    }

    private static T? Spawn<T>(string path, Transform? parent, Vector3 localPosition)
        where T : class, FightObject
    {
        if (GetGameObject(path, parent, localPosition, PoolSize) is not { } copy)
            return null;
        if (copy.Get<T>() is { } spawned)
        {
            LiveObjects.Add(spawned);
            return spawned;
        }
        Log.Warning("Can't find reference");
        // The copy never joined LiveObjects, so it goes straight back to its pool by path.
        GetModelManager().ReturnToPool(path, copy);
        return null;
    }

    private static void Place(Transform transform, Transform? parent, Vector3 localPosition, Vector3 localScale)
    {
        // The parent comes first, so that the local values written next are relative to it and are
        // the ones that remain.
        transform.SetParent(parent);
        (transform.LocalPosition, transform.LocalScale) = (localPosition, localScale);
    }
}
