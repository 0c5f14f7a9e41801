/*
 * Names the slots of a shelf from one, where the rows and zones count from zero, and reads them
 * afresh on each access, so a moved item shows at once.
 */
namespace Larder.Game;

// The slots by number, as views of the two rows.
public sealed partial class Box
{
    public SceneObject First1 => front.Anchors[0];
    public SceneObject First2 => front.Anchors[1];
    public SceneObject First3 => front.Anchors[2];
    public SceneObject Second1 => back.Anchors[0];
    public SceneObject Second2 => back.Anchors[1];
    public SceneObject Second3 => back.Anchors[2];
    /// <summary>
    /// Null while the slot is empty; the anchors above are there either way.
    /// </summary>
    public SceneObject? First1Obj => front[0];
    public SceneObject? First2Obj => front[1];
    public SceneObject? First3Obj => front[2];
    public SceneObject? Second1Obj => back[0];
    public SceneObject? Second2Obj => back[1];
    public SceneObject? Second3Obj => back[2];
    /// <summary>
    /// Zones exist for the front row only, in the same order as its slots.
    /// </summary>
    public Collider First1Collider => zones[0];
    public Collider First2Collider => zones[1];
    public Collider First3Collider => zones[2];
}
