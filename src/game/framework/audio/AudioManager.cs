namespace Ranvesh.Game.Framework;

/// <summary>Plays music, effects and interface sounds by short name, through a fixed number of voices.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    /// <summary>As a distance factor: the sound has no place.</summary>
    public const float FullVolume = -1;

    private const int Categories = (int)CategoryType.COUNT;

    /// <summary>Voices beyond the categories' shares, which only music may take.</summary>
    private const int MusicVoices = 2;

    private static readonly string[] CategoryPaths = ["Sounds/BGM/", "Sounds/SE/", "Sounds/UI/"];

    private readonly List<AudioObject> lifeAudios = [];
    private readonly float[] categoryVolumes = [1, 1, 1];

    public enum CategoryType
    {
        Background,
        Sound,
        UI,
        COUNT,
    }

    /// <summary>A sound is refused when more than so many copies of it are live.</summary>
    public int CategoryMaxCount { get; init; } = 8;

    public bool ShowDebugLog { get; set; }
    public bool[] Mutes { get; init; } = new bool[Categories];

    private bool Logs => ShowDebugLog && App.IsDebugBuild;

    /// <summary>Null when nothing is played.</summary>
    /// <param name="distMul">A share of the category's volume; 0 is out of hearing.</param>
    public AudioObject? Play(
        string? path,
        CategoryType type,
        bool loop,
        float delay,
        PlayAudioOptions options,
        float distMul
    )
    {
        if (distMul == 0 || string.IsNullOrEmpty(path) || !IsCategory(type))
            return null;
        if (options == PlayAudioOptions.IgnoreSame && Sounding(path, type))
            return null;
        if (options == PlayAudioOptions.StopSame)
            Stop(path, type, 0);
        if (LoadClip(path, type) is not { } clip || TakeVoice(path, type) is not { } voice)
            return null;

        voice.Initialize(path, type, clip);
        voice.Volume = AudibleVolume(type) * (distMul == FullVolume ? 1 : Math.Clamp(distMul, 0, 1));
        voice.Play(
            loop ? AudioObject.PlayType.StopAndLoop : AudioObject.PlayType.Stop,
            AudioObject.FadeType.Delay,
            delay
        );
        if (Logs)
            Log.Info($"Play audio at path: {path}");
        return voice;
    }

    public AudioObject? Play(string? path, CategoryType type, PlayAudioOptions options = PlayAudioOptions.None) =>
        Play(path, type, loop: false, delay: 0, options, FullVolume);

    public AudioObject? PlayOneShot(string? path, CategoryType type) => Play(path, type);

    /// <summary>
    /// Fades the old track out under the new one. A track that is already playing plays on, and one that is fading out
    /// comes back up from where it has come to.
    /// </summary>
    public AudioObject? PlayMusic(string path, bool loop, float fadeOut, float delay)
    {
        if (Sounding(path, CategoryType.Background))
            return null;
        var fading = lifeAudios.Find(voice =>
            voice.Is(path, CategoryType.Background) && voice.State != AudioObject.AudioState.Stopped
        );
        foreach (var voice in Live(CategoryType.Background))
            if (voice != fading)
                voice.Stop(fadeOut);
        if (fading is null)
            return Play(path, CategoryType.Background, loop, delay, PlayAudioOptions.None, FullVolume);
        fading.Recall(fadeOut, AudibleVolume(CategoryType.Background));
        return fading;
    }

    public void Stop(string path, CategoryType type, float fadeOut)
    {
        foreach (var voice in lifeAudios)
            if (voice.Is(path, type))
                voice.Stop(fadeOut);
    }

    public void StopAll(CategoryType type, float fadeOut) => Live(type).ForEach(voice => voice.Stop(fadeOut));

    public void StopCategory(CategoryType type) => StopAll(type, 0);

    /// <summary>A stopped copy counts until its next frame.</summary>
    public bool IsPlaying(string path, CategoryType type) => Copies(path, type) > 0;

    public bool IsPlaying(string path) => lifeAudios.Exists(voice => voice.KeyName == path);

    public AudioObject? Get(string path, CategoryType type) => lifeAudios.Find(voice => voice.Is(path, type));

    public float CategoryVolumes(CategoryType type) => IsCategory(type) ? categoryVolumes[(int)type] : 0;

    public void SetCategoryVolumes(CategoryType type, float value)
    {
        categoryVolumes[(int)type] = value;
        Live(type).ForEach(voice => voice.SetCategoryVolume(AudibleVolume(type)));
    }

    public void ApplyFromSetting(float bgm, float sound)
    {
        SetCategoryVolumes(CategoryType.Background, bgm);
        SetCategoryVolumes(CategoryType.Sound, sound);
        SetCategoryVolumes(CategoryType.UI, sound);
    }

    private static bool IsCategory(CategoryType type) => type is >= 0 and < CategoryType.COUNT;

    private float AudibleVolume(CategoryType type) => Mutes[(int)type] ? 0 : CategoryVolumes(type);
}
