namespace TouchExtend;

/// <summary>The drag of the main camera, with a glide that can be stopped at the park's edge.</summary>
public sealed class MyDragCamera : DragCamera
{
    public void StopMove() => DropMovement();
}
