#version 330
// A diagonal reveal: _Threshold 0 covers the sprite, 1 uncovers it; the uncovered part grows from the
// top-left corner to the bottom-right one behind a soft edge.
in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D _MainTex;
uniform float _Threshold;   // default 1
uniform vec4 _MainRect;     // the sprite's area in its texture coordinates

out vec4 finalColor;

void main()
{
    vec4 c = texture(_MainTex, fragTexCoord) * fragColor;
    vec2 local = (fragTexCoord - _MainRect.xy) / max(_MainRect.zw - _MainRect.xy, vec2(1e-6));
    // Texture rows count up from the bottom here, so the top-left corner is (0, 1).
    float d = (local.x + 1.0 - local.y) * 0.5;
    const float edge = 0.06;
    float front = _Threshold * (1.0 + 2.0 * edge) - edge;
    float shown = 1.0 - smoothstep(front - edge, front + edge, d);
    finalColor = vec4(c.rgb, c.a * shown);
}
