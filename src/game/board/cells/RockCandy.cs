namespace Orvendale.Game;

/// <summary>The layers of rock candy on a cell's floor. Each crush on the cell takes one off.</summary>
public sealed class RockCandy : Component
{
    /// <summary>Seconds that a layer takes to grow or shrink.</summary>
    const float effSpeed = 0.5f;

    /// <summary>One picture a level; there are no more levels than pictures.</summary>
    public required Picture[] sprites;
    public required Sprite spriteRenderer;

    /// <summary>Shows the layer that is coming or going, over the one that stays.</summary>
    public required Sprite effSr;

    int level;

    public int Level
    {
        get => level;
        set
        {
            var before = level;
            level = Math.Clamp(value, 0, sprites.Length);
            effSr.KillTweens();
            if (level == before)
                ShowAtRest();
            else
                ShowChange(before);
        }
    }

    /// <returns>Whether that was the last layer.</returns>
    public bool Crush()
    {
        if (level == 0 || --Level > 0)
            return false;
        GameMain.main.DecreaseCollect(CollectBlockType.RockCandy, true);
        return true;
    }

    /// <summary>Takes all layers away without counting towards the goal.</summary>
    public new void Remove()
    {
        if (level > 0)
            Level = 0;
    }

    public void Fill() => Level++;

    void ShowChange(int before)
    {
        var grows = level > before;
        spriteRenderer.Picture = PictureOf(Math.Min(level, before));
        effSr.Picture = PictureOf(Math.Max(level, before));
        effSr.Scaled(grows ? 0 : 1).ScaleTo(grows ? 1 : 0, effSpeed).OnComplete(ShowAtRest);
    }

    void ShowAtRest() => (spriteRenderer.Picture, effSr.Picture) = (PictureOf(level), null);

    Picture? PictureOf(int layers) => layers > 0 ? sprites[layers - 1] : null;
}
