namespace LootLane.Content;

/// <summary>What hangs on a shop's wall, as <see cref="House.Front"/> gives it.</summary>
public static class Shops
{
    /// <summary>A painted ground floor with a door and a display window.</summary>
    public static void Shopfront(this MeshKit kit, float width, Color paint, Color trim, float x = 0)
    {
        using var frame = kit.At(new(x, 0, -0.06f));
        using (kit.At(new(0, 0, 0.06f))) kit.Relief(0, 1.2f, new(width, 2.4f), 0.06f, paint).Grounded(2.4f);
        var display = new WindowStyle(trim, width - 1.9f, 1.25f) { Glass = 0x6FB4D8, HasSill = false, HasBars = false };
        kit.Window(display, -0.6f, 1.2f, 0xFFE9A8);
        kit.Door(width / 2 - 0.75f, paint.Darker(0.3f), trim, width: 0.8f);
    }

    /// <summary>A striped awning with a skirt, fixed to the wall at that height.</summary>
    public static void Awning(
        this MeshKit kit, float width, Color color, Color stripe, float y = 2.6f, float x = 0, float reach = 1.05f)
    {
        var stripes = (int)MathF.Round(width / 1.1f) * 2 + 1;
        using var frame = kit.At(new(x - width / 2, y, 0));
        kit.Profile(new(width / 2, 0, 0), width, color, 0,
                new(0, 0), new(-reach, -0.5f), new(-reach, -0.72f), new(0, -0.72f))
            .Without(face => face.Normal.Z > 0.9f || face.Normal.Y < -0.9f)
            .Striped(Vector3.UnitX, width / stripes, stripe, face => MathF.Abs(face.Normal.X) < 0.5f);
    }

    /// <summary>A lettered board flat on the wall. Its letters shine by night.</summary>
    public static void Signboard(
        this MeshKit kit, string text, float y, Vector2 size, Color board, Color letters, float x = 0)
    {
        kit.Relief(x, y, size, 0.14f, Paint.Glowing(board, 0.3f));
        using (kit.Detail())
            kit.Text(text, new(x, y, -0.16f), size.Y * 0.62f, Paint.Glowing(letters, 0.8f), maxWidth: size.X - 0.3f);
    }

    /// <summary>
    /// A sign that sticks out over the pavement, so that it faces the traffic. Tall ones stack their letters.
    /// </summary>
    public static void BladeSign(
        this MeshKit kit, string text, float x, float y, Vector2 size, Color board, Color letters)
    {
        const float gap = 0.15f;
        using var frame = kit.At(new(x, y, -gap - size.X / 2), new(0, 90, 0));
        kit.Box(default, new(size, 0.16f), Paint.Glowing(board, 0.45f));
        using var detail = kit.Detail();
        kit.Box(new(-gap / 2, 0, 0), new(size.X + gap + 0.12f, size.Y + 0.14f, 0.1f), letters);
        kit.BothWays(() =>
        {
            var rows = size.Y > size.X ? text.Select(letter => letter.ToString()).ToArray() : [text];
            var pitch = (size.Y - 0.12f) / rows.Length;
            for (var row = 0; row < rows.Length; row++)
            {
                var place = new Vector3(0, ((rows.Length - 1) / 2f - row) * pitch, -0.095f);
                kit.Text(rows[row], place, pitch * 0.72f, Paint.Glowing(letters), maxWidth: size.X - 0.16f);
            }
        });
    }

    public static void Balcony(this MeshKit kit, float x, float y, float width, Color slab, Color rail)
    {
        const float reach = 0.7f;
        kit.Relief(x, y, new(width, 0.12f), reach, slab);
        using var detail = kit.Detail();
        var (left, right) = (x - width / 2 + 0.04f, x + width / 2 - 0.04f);
        kit.Tube(0.04f, rail, 3, new(left, y + 0.6f, 0), new(left, y + 0.6f, -reach),
            new(right, y + 0.6f, -reach), new(right, y + 0.6f, 0));
        foreach (var end in (ReadOnlySpan<float>)[left, right])
        {
            for (var z = -reach; z < -0.1f; z += 0.24f)
                kit.Panel(new(end, y + 0.33f, z), new(0.06f, 0.55f), Vector3.UnitX, rail).TwoSided();
        }
    }
}
