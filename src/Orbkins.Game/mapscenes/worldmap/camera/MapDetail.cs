namespace KVR.MapScenes;

/// <summary>Sizes a small marker for the zoom, and hides it from so far away that it would only be clutter.</summary>
public sealed class MapDetail(SceneObject face, float farthestZoom) : Component
{
    protected override void OnLateUpdate()
    {
        face.SetActive(MapCamera.Zoom <= farthestZoom);
        if (face.ActiveSelf)
            face.LocalScale = new(MapCamera.FigureScale);
    }
}
