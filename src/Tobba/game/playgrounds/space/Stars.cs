/// <summary>A star that flies, shining, to its place and vanishes there.</summary>
public sealed class StarsMove : Behaviour
{
    public delegate void CallBack();

    const float FlightSeconds = 1;

    public required SceneObject destinationPos;

    public static event CallBack? StarInPosition;

    SceneObject shine => Owner.Children[0];

    public void MoveStar(SceneObject destination) =>
        Fly(Owner.TweenLocalMove(destination.LocalPosition, FlightSeconds), () => StarInPosition?.Invoke());

    public void MoveStar() => Fly(Owner.TweenMove(destinationPos.Position, FlightSeconds));

    void Fly(Tween flight, Action? arrived = null)
    {
        shine.SetActive(true);
        flight.OnComplete(() =>
        {
            shine.SetActive(false);
            Owner.SetActive(false);
            arrived?.Invoke();
        });
    }
}

/// <summary>A place that can hold one star.</summary>
public sealed class StarsTaker : Behaviour
{
    public bool ExistStar;

    public bool IsExistStar() => ExistStar;

    public void SetExistStarStatus(bool isExistStar) => ExistStar = isExistStar;
}

/// <summary>Marks the object that holds a level's sounds.</summary>
public sealed class AudioManger8 : Behaviour;
