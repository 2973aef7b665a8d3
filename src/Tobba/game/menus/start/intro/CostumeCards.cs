namespace Tobba;

/// <summary>The six costume cards of an intro, which lie dark until they are revealed.</summary>
public sealed record CostumeCards(SceneObject[] CostumesTr, Sprite[] CostumesFade, Sprite[] CostumesShadow)
{
    const float RaisedY = 0.4f;

    public void Reveal(int card)
    {
        CostumesFade[card].Enabled = true;
        CostumesShadow[card].Enabled = false;
        CostumesTr[card].PunchScale(0.1f, duration: 2, vibrato: 1, elasticity: 1);
        CostumesTr[card].TweenLocalMoveY(RaisedY, 1);
    }
}
