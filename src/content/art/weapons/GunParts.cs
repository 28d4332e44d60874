/*
 * Extends BoxModel with ready-made gun parts, which weapon methods such as those in LongGuns call
 * one after another on the same model. Here z runs towards the muzzle, y is up and x is sideways.
 * Besides the visible shapes, the parts leave named anchors, which place the hands, the aim and
 * the reload, and named pieces, which clips move. Larger parts call smaller ones, such as Grip
 * calling Trigger and Barrel calling Muzzle, so a gun that uses the larger part already has the
 * smaller.
 */
using static Brimlock.Content.Coats;

namespace Brimlock.Content;

/// <summary>The pieces that guns are put together from, in centimetres from the middle of the firing hand.</summary>
internal static class GunParts
{
    /// <summary>The height of a long gun's bore.</summary>
    public const float Bore = 8;

    /// <summary>The height of a long gun's back, unless it says otherwise.</summary>
    public const float Deck = 11;

    extension(BoxModel gun)
    {
        // Brings its own trigger, so it is not combined with SportingStock, which brings one too.
        public void Grip(Coat coat)
        {
            gun.Strut(3.4f, 4.6f, coat, (0.8f, 4), (-1.6f, -5));
            gun.Trigger();
        }

        public void Trigger(float y = 4)
        {
            // The guard is a floor and a front post, left open at the back, where the grip closes
            // it. All heights hang from y, so the whole group moves together.
            gun.Slab(2, 8.5f, y - 3.8f, y - 3, 1.4f, Polymer);
            gun.Slab(7.7f, 8.5f, y - 3, y + 0.5f, 1.4f, Polymer);
            gun.Strut(0.8f, 0.9f, Silver, (4.6f, y), (5.3f, y - 2));
        }

        /// <summary>The body of a long gun, with its ejection port and a bolt handle that moves.</summary>
        public void Receiver(float back, float front, Coat coat, float width = 5)
        {
            // For a body from -6 to 22 the port lies at -6 + 28 * 0.62 = 11.36.
            float port = float.Lerp(back, front, 0.62f);
            gun.Slab(back, front, 4, Deck - 1.5f, width, coat);
            gun.Slab(back + 1, front, Deck - 1.5f, Deck, width - 1.4f, coat.Shade(1.12f));
            gun.Slab(port - 4, port + 3, 7.2f, 8.8f, width + 0.3f, Soot);
            // The step puts the second pin as far from the front as the first is from the back:
            // from -6 to 22 they start at -4 and 19 and leave 2 at either end.
            gun.Slab(back + 2, back + 3, 5.5f, 6.5f, width + 0.4f, Steel).Repeat(2, z: front - back - 5);
            gun.Anchor(WeaponPoints.EjectionPort, width / 2, Bore, port);
            // This is the slide that clips move. Pump makes a piece of the same name, so a pump
            // gun takes its body from LongGuns.ShotgunAction instead.
            gun.Piece(WeaponPoints.Slide, new(0, Bore, port), () =>
                gun.Box(0, Bore, port + 2, width + 2.4f, 1, 1.4f, Silver));
        }

        public void Barrel(float back, float front, Coat coat, float width = 2.2f, float y = Bore)
        {
            gun.Slab(back, front, y - width / 2, y + width / 2, width, coat);
            // A thin dark square, centred on the barrel's end so that it stands out by 0.1 and
            // shows as the hole.
            gun.Box(0, y, front, width * 0.55f, width * 0.55f, 0.2f, Soot);
            gun.Muzzle(front, y);
        }

        public void Muzzle(float z, float y = Bore)
        {
            gun.Anchor(WeaponPoints.Muzzle, 0, y, z);
            gun.Anchor(WeaponPoints.MuzzleMount, 0, y, z);
        }

        // Ends 0.3 behind the given front, which leaves the barrel's dark hole in view. Pass the
        // same front as the barrel's.
        public void FlashHider(float front, float width = 3.2f) =>
            gun.Box(0, Bore, front - 2.8f, width, width, 5, Polymer.Ribbed);

        public void Handguard(float back, float front, Coat coat, float bottom = 5, float top = 10.5f)
        {
            gun.Slab(back, front, bottom, top, 5.4f, coat);
            // Support keeps the hand at z 34 or nearer: a handguard from 18 to 66 has its middle
            // at 42, so the hand rests at 34.
            gun.Support((back + front) / 2, bottom);
            gun.Anchor(WeaponPoints.OtherMount, -2.7f, (bottom + top) / 2, front - 4);
        }

        /// <summary>Marks the underside that rests in the other hand.</summary>
        public void Support(float z, float y) => gun.Anchor(WeaponPoints.SupportHand, 0, y - 1, Math.Min(z, 34));

        // The support point is made inside the slide piece on purpose: FirstPersonClips.HasPump
        // looks for just that, and without it the gun would not get the pumping clip.
        public void Pump(float back, float front, Coat coat) => gun.Piece(WeaponPoints.Slide, new(0, 5, back), () =>
        {
            gun.Slab(back, front, 2.6f, 7, 5.6f, coat.Ribbed);
            gun.Support(back + 4, 2.6f);
        });

        // Only a shape: the hand is not placed here, so a gun held by it calls Support as well.
        public void Foregrip(float z, Coat coat, float top = 5) =>
            gun.Slab(z - 1.6f, z + 1.6f, top - 9, top, 3, coat);

        // Adds 0.8 to the deck, which a scope standing on the rail has to include in its own deck.
        public void Rail(float back, float front, float y = Deck) =>
            gun.Slab(back, front, y, y + 0.8f, 2.2f, Gunmetal.Ribbed);

        public void Bipod(float z) => gun.Beam(new(1.6f, 6, z), new(5, -9, z + 5), 1.2f, 1.2f, Polymer).Mirror();

        /// <summary>A notch and a post, whose bright tip ends just under the line of aim.</summary>
        /// <param name="height">How far that line runs above the deck that the notch stands on.</param>
        public void Sights(float rear, float front, float deck = Deck, float frontBase = Bore, float height = 2.6f)
        {
            // All heights hang from this line. With the defaults it is 11 + 2.6 = 13.6, and the
            // red tip, centred 0.7 below and 1.1 high, ends at 13.45.
            float line = deck + height;
            gun.Slab(rear - 1, rear + 1, deck, line - 1.5f, 2.8f, Polymer);
            gun.Box(1.15f, line - 0.85f, rear, 0.5f, 1.5f, 0.8f, Polymer).Mirror();
            gun.Box(1.15f, line - 0.35f, rear - 0.4f, 0.24f, 0.24f, 0.1f, YellowGlow).Mirror();
            gun.Slab(front - 1, front + 1, frontBase, line - 1.2f, 1.3f, Polymer);
            gun.Box(0, line - 0.7f, front, 0.6f, 1.1f, 0.6f, RedGlow);
            // FirstPersonArms.AimPosition brings this point in front of the eye, so it has to stay
            // level with the notch and the post.
            gun.Anchor(WeaponPoints.Sight, 0, line, rear);
            gun.Anchor(WeaponPoints.ScopeMount, 0, line, rear + 4);
        }

        /// <summary>A telescope. It is hollow, so the line of aim stays clear.</summary>
        public void Scope(float back, float front, Coat coat, float deck = Deck)
        {
            float line = deck + 4;
            gun.Tube(back, back + 1.4f, line, 3.6f, 0.4f, coat.Darker);
            gun.Slab(back + 0.2f, back + 4, deck - 1, line - 1.9f, 2.2f, Steel);
            gun.Anchor(WeaponPoints.Sight, 0, line, back);
            // The eyepiece ring, the rear mount and the sight point stay outside this piece, so
            // the aim does not depend on it.
            gun.Piece(WeaponPoints.ScopeTube, new(0, line, back), () =>
            {
                gun.Tube(back + 1.4f, back + 4, line, 2.6f, 0.8f, coat);
                gun.Tube(back + 4, front - 5, line, 2.6f, 0.5f, coat);
                gun.Tube(front - 5, front, line, 2.8f, 1.2f, coat);
                gun.Tube(front, front + 0.4f, line, 3.2f, 0.6f, CyanGlow);
                gun.Box(0, line + 2.4f, (back + front) / 2, 1.8f, 1.4f, 1.8f, Brass);
                gun.Slab(front - 8, front - 6, deck - 1, line - 1.5f, 2.2f, Steel);
                gun.Anchor(WeaponPoints.ScopeMount, 0, line, front + 1);
            });
        }

        /// <summary>The piece that a reload takes out; a larger clip is fixed at <paramref name="foot"/>.</summary>
        public void Magazine(float z, (float Z, float Y) foot, Action add) =>
            gun.Piece(WeaponPoints.Magazine, new(0, 4, z), () =>
            {
                // The shapes and the anchor are both made inside the piece, so the clip point
                // travels with the magazine.
                add();
                gun.Anchor(WeaponPoints.ClipMount, 0, foot.Y, foot.Z);
            });

        // The top reaches 5, which is 1 inside a body that starts at 4, so no gap shows. A length
        // of 10 puts the foot at -6.
        public void BoxMagazine(float z, float length, Coat coat, float depth = 6) =>
            gun.Magazine(z, (z, 4 - length), () =>
            {
                gun.Slab(z - depth / 2, z + depth / 2, 4 - length, 5, 3, coat);
                gun.Box(0, 4 - length, z, 3.6f, 1, depth + 0.6f, coat.Plain.Darker);
            });

        // The foot repeats the last point of the curve; change both together.
        public void CurvedMagazine(float z, Coat coat, float depth = 6) => gun.Magazine(z, (z + 6, -12), () =>
            gun.Strut(3, depth, coat, (z, 4), (z + 0.6f, -2), (z + 2.6f, -7.5f), (z + 6, -12)));

        public void DrumMagazine(float z, float diameter, Coat coat) => gun.Magazine(z, (z, 5 - diameter), () =>
        {
            gun.Rod(z - 3, z + 3, 5 - diameter / 2, diameter, coat);
            gun.Box(0, 5 - diameter / 2, z, 3, 3, 7, Brass);
        });

        /// <summary>An energy gun's magazine.</summary>
        public void Cell(float z, float length, Coat casing, Coat glow) => gun.Magazine(z, (z, 4 - length), () =>
        {
            gun.Slab(z - 2.5f, z + 2.5f, 4 - length, 5, 3.4f, casing);
            // Wider than the casing by 0.2 on either side, so the glow shows. Its height is the
            // length less 3, so the length has to be above 3.
            gun.Slab(z - 1, z + 1, 5.5f - length, 2.5f, 3.8f, glow);
        });

        // A ring fills 0.45 of each step: a step of 4 gives rings of 1.8 with gaps of 2.2.
        public void Coils(float back, int count, float step, float diameter, Coat coat) =>
            gun.Rod(back, back + step * 0.45f, Bore, diameter, coat).Repeat(count, z: step);

        public void SolidStock(float front, float length, Coat coat)
        {
            float back = front - length;
            gun.Slab(back, front, 4.5f, 9, 3.8f, coat);
            gun.Strut(3.4f, 4.5f, coat, (front - 4, 6), (back + 2, 0.6f));
            gun.Slab(back, back + 7, 1, 5, 3.2f, coat);
            // The pad reaches 1.4 beyond the given length: a front of -6 and a length of 24 end at
            // -31.4.
            gun.Slab(back - 1.4f, back + 0.4f, -2.2f, 9.2f, 4.2f, Polymer.Ribbed);
        }

        public void TubeStock(float front, float length, Coat coat)
        {
            float back = front - length;
            gun.Slab(back, front, 6.2f, 9, 2.8f, Gunmetal);
            // The sleeve covers the rear 60 percent, so the bare tube shows in front of it at any
            // length.
            gun.Slab(back, back + length * 0.6f, 5, 9.8f, 4.2f, coat);
            gun.Strut(2.4f, 2, coat, (back + length * 0.5f, 5.5f), (back + 1, 0));
            gun.Slab(back - 1.4f, back + 1, -1.5f, 10, 4.4f, Polymer.Ribbed);
        }

        public void WireStock(float front, float length, Coat coat)
        {
            float back = front - length;
            gun.Slab(back, front, 7.2f, 8.8f, 2, coat);
            gun.Strut(1.6f, 1.4f, coat, (front, 5), (back, 0));
            gun.Slab(back - 1.5f, back + 0.5f, -1.5f, 9.2f, 3.6f, Polymer);
        }

        /// <summary>A one-piece stock whose wrist is the grip, as on hunting guns.</summary>
        public void SportingStock(Coat coat)
        {
            // The positions are fixed around the firing hand, so this takes the place of both Grip
            // and a separate stock.
            gun.Strut(3.6f, 4.6f, coat, (4, 6), (-3, 1.5f), (-10, 1));
            gun.Slab(-28, -9, -1, 5, 4, coat);
            gun.Strut(3.6f, 4, coat, (-11, 0.5f), (-27, -3.4f));
            gun.Slab(-29.4f, -27.6f, -6, 5.2f, 4.4f, Polymer.Ribbed);
            gun.Trigger();
        }
    }
}
