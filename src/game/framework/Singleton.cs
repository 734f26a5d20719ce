/*
 * Finds or creates the one component of type T on first use and keeps it in a static field.
 * Statics of a generic class exist once per T, so each singleton type has its own instance, lock
 * and flags. Once the instance is destroyed, InstanceOrNull gives null and Instance throws, so
 * code that runs during teardown has to use the former.
 */
namespace Ranvesh.Game.Framework;

/// <summary>The base of the components that exist once for the whole program.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool applicationIsQuitting;

    public static bool ApplicationQuitting { get; private set; }

    public static T Instance => InstanceOrNull ?? throw new ObjectDisposedException(typeof(T).Name);

    /// <summary>For code that may run after the instance has been destroyed.</summary>
    public static T? InstanceOrNull
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Warning(
                    $"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. Won't create again - returning null."
                );
                return null;
            }
            // Search and creation share the lock, so that two threads cannot each create an
            // instance.
            lock (_lock)
                return _instance ??= Find() ?? Create();
        }
    }

    /// <summary>
    /// Only informs callers; the instance can still be had until OnDestroyed sets the other flag.
    /// </summary>
    protected override void OnQuit() => ApplicationQuitting = true;

    protected override void OnDestroyed() => applicationIsQuitting = true;

    private static T? Find()
    {
        var found = Scene.FindAll<T>().ToArray();
        if (found.Length > 1)
            Log.Error(
                "[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopenning the scene might fix it."
            );
        else if (found is [var only])
            Log.Info($"[Singleton] Using instance already created: {only.SceneObject.Name}");
        // With several in the scene, the first one found is used after the error is logged.
        return found.FirstOrDefault();
    }

    private static T Create()
    {
        var host = new SceneObject($"(singleton) {typeof(T).Name}") { Persistent = true };
        Log.Info(
            $"[Singleton] An instance of {typeof(T).Name} is needed in the scene, so '{host.Name}' was created to persist across scene loads."
        );
        return host.Add<T>();
    }
}
