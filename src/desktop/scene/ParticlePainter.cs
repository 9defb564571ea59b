namespace Quenmere.Desktop;

/// <summary>Draws the particles as squares that face the eye, from far to near.</summary>
internal sealed class ParticlePainter(Gpu gpu)
{
    private const float Shapes = 4f;

    private readonly List<(float Distance, int Index, Vector3 Position)> visible = [];

    public void Paint(ReadOnlySpan<Particle> particles, float now, in View view)
    {
        visible.Clear();
        for (int i = 0; i < particles.Length; i++)
        {
            float age = now - particles[i].Birth;
            var position = particles[i].PositionAt(age);
            if (view.Sees(position, new Vector3(particles[i].SizeAt(age)))) visible.Add((Vector3.Distance(position, view.Eye), i, position));
        }

        visible.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        Gpu.DrawBlended(behindSolids: true);
        Material? inUse = null;
        foreach (var (distance, index, position) in visible)
        {
            ref readonly var particle = ref particles[index];
            if (particle.Style.Material != inUse)
            {
                gpu.Quads.Flush();
                gpu.Use(inUse = particle.Style.Material).Set("worldToClip", view.WorldToClip);
            }

            Add(particle, now - particle.Birth, position, distance, view);
        }

        gpu.Quads.Flush();
    }

    private void Add(in Particle particle, float age, Vector3 position, float distance, in View view)
    {
        // What would fill the screen fades away first: it would hide the battle, and cost a great deal to draw.
        float size = particle.SizeAt(age);
        var color = particle.ColorAt(age).Faded(Maths.SmoothStep(1.2f, 2.6f, distance / size));
        if (color.A < 0.01f) return;

        // Drawn nearer and smaller to match, so that the ground does not cut a straight edge into it.
        float nearer = 1f - 0.4f * size / distance;
        var center = Vector3.Lerp(view.Eye, position, nearer);

        // Puffs are shaded from above, so they only rock a little.
        float turn = (particle.Variety - 0.5f) * (particle.Style.Shape == ParticleShape.Puff ? 1.2f + age * 0.5f : 40f + age * 9f);
        var (sin, cos) = MathF.SinCos(turn);
        var across = (view.Right * cos + view.Up * sin) * (size * nearer / 2f);
        var along = (view.Up * cos - view.Right * sin) * (size * nearer / 2f);
        if (particle.Style.Shape == ParticleShape.Spark)
        {
            var heading = (particle.PositionAt(age + 0.02f) - position).Direction();
            (along, across) = (heading * size * 2f, Vector3.Cross(heading, view.Forward).Direction() * size / 2f);
        }

        uint packed = QuadStream.Premultiplied(color, particle.Style.Glow);
        float left = (int)particle.Style.Shape / Shapes, right = left + 1f / Shapes;
        if ((int)(particle.Variety * 1000f) % 2 == 0) (left, right) = (right, left);
        gpu.Quads.Add(
            new(center - across - along, new Vector2(left, 0f), packed), new(center - across + along, new Vector2(left, 1f), packed),
            new(center + across + along, new Vector2(right, 1f), packed), new(center + across - along, new Vector2(right, 0f), packed));
    }
}
