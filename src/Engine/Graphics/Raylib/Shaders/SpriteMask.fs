#version 330
// Shows the sprite where the mask has coverage (_MaskReverse 0) or where it has none (_MaskReverse 1).
// With a cut-off above 0 the mask is hard-edged (sprite masks); at 0 its alpha fades the sprite
// gradually, so a painted mask reveals (or wipes) the sprite stroke by stroke. _XFlip 1 mirrors the
// mask left to right, so one shape serves both sides.
in vec2 fragTexCoord;
in vec2 fragMaskCoord;
in vec4 fragColor;

uniform sampler2D _MainTex;
uniform sampler2D _MaskTex;
uniform float _MaskReverse;  // default 0
uniform float _MaskCutoff;   // default 0
uniform float _XEdgeAlpha;   // default 0
uniform float _YEdgeAlpha;   // default 0
uniform float _XFlip;        // default 0
uniform vec4 _MaskRect;      // the mask's area in mask texture coordinates
uniform vec4 _MainRect;      // the sprite's area in its texture coordinates

out vec4 finalColor;

float edgeFade(float t, float width)
{
    if (width <= 0.0) return 1.0;
    return smoothstep(0.0, width, min(t, 1.0 - t));
}

void main()
{
    vec4 c = texture(_MainTex, fragTexCoord) * fragColor;
    vec2 mc = fragMaskCoord;
    if (_XFlip > 0.5) mc.x = _MaskRect.x + _MaskRect.z - mc.x;
    bool inside = mc.x >= _MaskRect.x && mc.x <= _MaskRect.z
               && mc.y >= _MaskRect.y && mc.y <= _MaskRect.w;
    float m = inside ? texture(_MaskTex, mc).a : 0.0;
    if (_MaskCutoff > 0.0) m = step(_MaskCutoff, m);
    if (_MaskReverse > 0.5) m = 1.0 - m;
    vec2 local = (fragTexCoord - _MainRect.xy) / max(_MainRect.zw - _MainRect.xy, vec2(1e-6));
    float fade = edgeFade(local.x, _XEdgeAlpha) * edgeFade(local.y, _YEdgeAlpha);
    finalColor = vec4(c.rgb, c.a * m * fade);
}
