namespace Ranvesh.Game.Framework;

public sealed partial class AudioManager
{
    /// <summary>The inactive parent under which free voices wait.</summary>
    public SceneObject InactivatedObjects => field ??= MakeParkingPlace();

    private SimplePool<AudioObject> audioPool => field ??= MakeVoices();

    public static string FullPath(string path, CategoryType type) =>
        ModelManager.CombinePath(CategoryPaths[(int)type], path);

    /// <summary>Has every sound of the category synthesised ahead of need.</summary>
    public void Preload(CategoryType type) =>
        Array.ForEach(Utilities.LoadAll<Sound>(CategoryPaths[(int)type]), sound => sound.Prepare());

    public void Preload(string path, CategoryType type) => Utilities.Load<Sound>(FullPath(path, type))?.Prepare();

    public void ReleasePath(string path, CategoryType type) => Utilities.RemoveReference(FullPath(path, type));

    public void ReleaseCategoryClip(CategoryType type) => Live(type).ForEach(ReturnToPool);

    public void ReleaseAllCategory() => lifeAudios.ToList().ForEach(ReturnToPool);

    public void ReturnToPool(AudioObject aObj)
    {
        lifeAudios.Remove(aObj);
        audioPool.ReturnToPool(aObj, resetPosition: false);
    }

    private List<AudioObject> Live(CategoryType type) => lifeAudios.FindAll(voice => voice.Category == type);

    private int Copies(string path, CategoryType type)
    {
        var copies = 0;
        foreach (var voice in lifeAudios)
            if (voice.Is(path, type))
                copies++;
        return copies;
    }

    // A copy on its way out does not keep a new one from playing.
    private bool Sounding(string path, CategoryType type) =>
        lifeAudios.Exists(voice => voice.Is(path, type) && !voice.IsLeaving);

    private Sound? LoadClip(string path, CategoryType type)
    {
        var clip = ModelManager.Instance.Load<Sound>(FullPath(path, type));
        if (clip is null && Logs)
            Log.Warning($"AudioManager error: Cannot find AudioClip from path {FullPath(path, type)}");
        return clip;
    }

    // Running out of voices is ordinary in a crowded battle, so the pool is not asked to complain of it. The last few
    // voices are the music's, so that a crowd of effects cannot keep the next tune from starting.
    private AudioObject? TakeVoice(string path, CategoryType type)
    {
        var kept = type == CategoryType.Background ? 0 : MusicVoices;
        if (Copies(path, type) > CategoryMaxCount || audioPool.Count <= kept || audioPool.GetObject() is not { } voice)
            return null;
        voice.Transform.SetParent(Transform);
        lifeAudios.Add(voice);
        return voice;
    }

    private SceneObject MakeParkingPlace()
    {
        var place = Utilities.CreateChild(Transform, "AudioPool");
        place.SetActive(false);
        return place;
    }

    private SimplePool<AudioObject> MakeVoices()
    {
        var count = CategoryMaxCount * Categories + MusicVoices;
        var pool = new SimplePool<AudioObject>(count, InactivatedObjects, stranger => stranger.Remove());
        for (var i = 0; i < count; i++)
        {
            var voice = new SceneObject($"AudioObject{i}").Add<AudioObject>();
            voice.SetAudio(this);
            pool.AddNew(voice);
        }
        return pool;
    }
}
