"""The tutorial's pointer: a white glove pointing up, that shows on its pages where to click."""
import artlib as A

FAMILY = "tutorial"
N = A.NAVY

# Shapes of the glove in a 160 x 160 page; the fingertip is at (66, 10).
FINGER = '<rect x="52" y="10" width="28" height="86" rx="14"/>'
FINGERS = ('<rect x="78" y="58" width="24" height="46" rx="12"/>'
           '<rect x="98" y="64" width="22" height="44" rx="11"/>'
           '<rect x="116" y="72" width="20" height="40" rx="10"/>')
PALM = '<rect x="44" y="76" width="92" height="64" rx="28"/>'
THUMB = '<ellipse cx="42" cy="104" rx="15" ry="26" transform="rotate(-28 42 104)"/>'
CUFF = '<rect x="58" y="132" width="70" height="22" rx="8"/>'


def pointer():
    s = A.Svg(160, 160)
    shapes = FINGER + FINGERS + PALM + THUMB
    glove = s.linear([(0, "#ffffff"), (1, "#dfe6f0")])
    s.add(f'<g filter="{s.shadow(dx=3, dy=5, sd=4, opacity=0.3)}">')
    # The outline is every shape stroked, then every shape filled over it: one outline around their union.
    s.add(f'<g fill="{N}" stroke="{N}" stroke-width="10" stroke-linejoin="round">{shapes}{CUFF}</g>')
    s.add(f'<g fill="{glove}">{shapes}</g>')
    s.add(f'<g fill="{A.BALL_COLOURS["B"]}">{CUFF}</g>')
    s.add('</g>')
    # Creases between the folded fingers and on the knuckles.
    s.add(f'<g fill="none" stroke="{N}" stroke-width="3.5" stroke-linecap="round" opacity="0.8">'
          '<path d="M80,78 L80,98"/><path d="M100,84 L100,102"/><path d="M118,90 L118,104"/>'
          '<path d="M58,26 Q66,30 74,26" opacity="0.5"/></g>')
    s.add('<ellipse cx="62" cy="40" rx="4" ry="12" fill="#ffffff" opacity="0.8"/>')
    A.save_png(s.render(), FAMILY, "pointer.png")


if __name__ == "__main__":
    pointer()
