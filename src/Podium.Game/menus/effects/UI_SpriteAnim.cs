using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// A flip-book counted in frames: the image shows the next picture every <see cref="spritePerFrame"/> frames,
/// starting over when looping, stopping on the last picture otherwise, and removing its object at the end
/// when <see cref="destroyOnEnd"/> is set.
/// </summary>
public sealed class UI_SpriteAnim : Behaviour
{
    public List<Sprite> sprites = new();
    public int spritePerFrame = 6;
    public bool loop = true;
    public bool destroyOnEnd;
    public int index;
    public Image image;
    public int frame;

    protected override void Awake()
    {
        if (image == null) image = GetComponent<Image>();
    }

    protected override void Update()
    {
        if (!loop && index == sprites.Count) return;
        frame++;
        if (frame < spritePerFrame) return;
        if (image != null && index < sprites.Count) image.sprite = sprites[index];
        frame = 0;
        index++;
        if (index < sprites.Count) return;
        if (loop) index = 0;
        if (destroyOnEnd) Destroy(gameObject);
    }
}
