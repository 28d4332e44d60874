/*
 * Checks models put together from boxes: their faces, their pieces with pivots and anchors, and
 * the pictures taken of them. A BoxModel gathers boxes and pieces, and Build turns them into a
 * model that is then read as a mesh, created as an object or drawn by a ModelPicture.
 */
namespace Brimlock.Tests;

public sealed class BoxModelTests
{
    private static readonly ModelPicture FromTheFront = new(42, 42) { View = new Vector3(0, 180, 0), Outline = 0 };

    [Fact]
    public void BuriedFacesAreDroppedAndTheRestFaceOutward()
    {
        var boxes = new BoxModel("Post", unit: 1);
        boxes.Box(0, 0, 0, 4, 4, 4, 0x808080);
        boxes.Box(0, 3, 0, 2, 4, 2, 0x808080);
        boxes.Box(0, 0, 0, 1, 1, 1, 0x808080).Turn(30, 40);

        Mesh mesh = boxes.Build().Pieces[0].Mesh!;

        // The third box lies wholly inside the first and loses all its faces, while the second
        // loses only the end sunk into the first. That leaves 6 + 5 faces of two triangles each.
        Assert.Equal(2 * (6 + 5), mesh.TriangleCount);
        foreach (int[] corners in mesh.Indices.Chunk(3))
        {
            (Vector3 a, Vector3 b, Vector3 c) =
                (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[corners[0]]) > 0);
        }
    }

    [Fact]
    public void PiecesTurnAboutTheirPivotsAndCarryTheirAnchors()
    {
        using var run = new TestRun();
        var boxes = new BoxModel("Tank", unit: 0.5f);
        boxes.Box(0, 0, 0, 4, 2, 4, 0x808080);
        boxes.Piece("Turret", new Vector3(0, 2, 2), () =>
        {
            boxes.Slab(2, 6, 1.5f, 2.5f, 1, 0x808080);
            boxes.Anchor("Muzzle", 0, 2, 6);
        });

        Transform tank = boxes.Build().Create().Transform;
        tank.FindChild("Turret")!.GameObject.Turned(yaw: 90);

        // The anchor is given in the model's coordinates, 4 ahead of the pivot at (0, 2, 2).
        // Turned by 90 degrees it comes to (4, 2, 2), which the unit of 0.5 halves.
        Near.Equal(new Vector3(2, 1, 1), tank.FindChild("Turret/Muzzle")!.Position);
    }

    [Fact]
    public void AStencilReadsAsWrittenAndALaterFlushBoxCoversAnEarlierOne()
    {
        var boxes = new BoxModel("Sign", unit: 1);
        boxes.Box(0, 0, 0, 4, 4, 2, 0x00FF00);
        // Both fronts lie in one plane, so only the order of the calls decides which shows. The
        // stencil's first row is the top one, and a dot keeps the box's own colour.
        boxes.Box(0, 0, 0, 2, 2, 2, 0x0000FF).Print(BoxSides.Front, new Stencil("r. ..", ('r', 0xFF0000)));

        Texture picture = FromTheFront.Of(boxes.Build());

        Assert.Equal(["red", "blue", "blue", "green"], [Hue(16, 26), Hue(26, 26), Hue(16, 16), Hue(5, 5)]);
        string Hue(int x, int y) => picture[x, y].R > 0 ? "red" : picture[x, y].G > 0 ? "green" : "blue";
    }

    [Fact]
    public void APictureIsOutlinedOnAClearBackgroundAndLeavesOutWhatIsHidden()
    {
        using var run = new TestRun();
        var boxes = new BoxModel("Bar", unit: 1);
        boxes.Box(0, 0, 0, 8, 2, 2, 0xFF0000);
        boxes.Piece("Flag", default, () => boxes.Box(0, 0, 2, 2, 8, 1, 0x00FF00));
        GameObject bar = boxes.Build().Create();
        bar.Transform.FindChild("Flag")!.GameObject.SetActive(false);
        ModelPicture outlined = FromTheFront with { Outline = 3 };

        Texture picture = outlined.Of(bar);

        Assert.True(picture[21, 21] is { R: > 100, G: 0, A: 255 });
        Assert.Equal(outlined.OutlineColor, picture[2, 21]);
        // The flag would cover this pixel if it were active.
        Assert.Equal(0, picture[21, 35].A);
    }
}
