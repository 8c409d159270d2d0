namespace Touchline;

public delegate void RecorderEvent();

public delegate void PlayKeyEvent(TransformKeyFrame key);

public delegate TransformKeyFrame CreateKeyEvent();

/// <summary>The keys of one object, and the hooks through which that object is sampled and driven.</summary>
public sealed class TransformRecorder
{
    // Keys are kept in pages, so that a long match never copies what it has already recorded.
    private const int PageSize = 256;

    private readonly List<TransformKeyFrame[]> _pages = [];
    private int _firstKey = -1;
    private int _lastKey = -1;

    public PlayKeyEvent OnPlayKey = null!;
    public CreateKeyEvent OnCreateKey = null!;
    public RecorderEvent? OnStartReplay;
    public RecorderEvent? OnStopReplay;

    /// <summary>Raised in place of <see cref="OnPlayKey"/> for a moment before the object joined the recording.</summary>
    public RecorderEvent? OnBeforeFirstKey;

    // The live state during a replay or a pause. Only the recorded object's own hooks touch it.
    public Anim oldAnim;
    public float oldAnimTime;
    public float oldAnimSpeed;
    public bool oldKinematic;
    public Vector3 oldVelocity;
    public Vector3 oldPosition;
    public Vector3 oldRotation;

    public bool isReplay { get; private set; }

    public int KeyCount { get; private set; }

    public TransformKeyFrame FirstKey => GetKey(_firstKey);

    public TransformKeyFrame LastKey => GetKey(_lastKey);

    public void ClearKeys()
    {
        _pages.Clear();
        _firstKey = _lastKey = -1;
        KeyCount = 0;
    }

    /// <summary>Samples the object. Ids rise by one from wherever the first began.</summary>
    public void AddKey(int id)
    {
        _lastKey = id;
        if (KeyCount == 0)
            _firstKey = id;
        var (page, slot) = Math.DivRem(id - _firstKey, PageSize);
        while (_pages.Count <= page)
            _pages.Add(new TransformKeyFrame[PageSize]);
        _pages[page][slot] = OnCreateKey();
        KeyCount++;
    }

    public TransformKeyFrame GetKey(int id)
    {
        if (!HasKey(id))
            throw new KeyNotFoundException($"Key {id} was not recorded.");
        var (page, slot) = Math.DivRem(id - _firstKey, PageSize);
        return _pages[page][slot];
    }

    public void PlayKey(int id)
    {
        if (HasKey(id))
            OnPlayKey(GetKey(id));
        else if (KeyCount == 0 || id < _firstKey)
            OnBeforeFirstKey?.Invoke();
    }

    public void StartReplay()
    {
        if (isReplay)
            return;
        isReplay = true;
        OnStartReplay?.Invoke();
    }

    public void StopReplay()
    {
        if (!isReplay)
            return;
        isReplay = false;
        OnStopReplay?.Invoke();
    }

    private bool HasKey(int id) => KeyCount > 0 && id >= _firstKey && id <= _lastKey;
}
