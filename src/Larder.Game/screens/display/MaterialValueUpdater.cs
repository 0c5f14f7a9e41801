namespace MatUpdater;

/// <summary>Animates one number of a world picture's material between two values.</summary>
public class MaterialValueUpdater : Component
{
    public string propertyName = "";

    /// <summary>X is the value at the start, Y the value at the end.</summary>
    public Vector2 valueRange;

    public Ease ease = Ease.OutQuad;

    /// <summary>The seconds of one pass.</summary>
    public float duration = 5;

    public bool enableLoop = true;
    public LoopType loopType = LoopType.BackAndForth;
    public bool autoPlay;

    /// <summary>Whether a private copy is animated in place of the shared material.</summary>
    public bool enableInstance;

    private Material _mat = null!;
    private Tween? _updater;

    public void StartUpdate()
    {
        _updater = Stage.Tweens.Float(Object, valueRange.X, valueRange.Y, duration, value => _mat.SetFloat(propertyName, value), ease);
        _updater.Loop = enableLoop ? loopType : LoopType.None;
    }

    public void StopUpdate() => _updater?.Kill();

    protected virtual Material GetMaterial() => Object.Get<SpriteRenderer>().Material ??= new Material();

    protected virtual void SetMaterial(Material material) => Object.Get<SpriteRenderer>().Material = material;

    protected override void OnCreate()
    {
        InitMaterial();
        if (autoPlay) StartUpdate();
    }

    private void InitMaterial()
    {
        _mat = GetMaterial();
        if (!enableInstance) return;

        _mat = _mat.Copy();
        SetMaterial(_mat);
    }
}
