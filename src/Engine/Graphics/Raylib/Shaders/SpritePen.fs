#version 330
// A brush stamp: the brush picture tinted by _Color, its alpha scaled by _Alpha, so that
// repeated stamps build up coverage where they overlap.
in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D _MainTex;
uniform float _Alpha;  // default 1
uniform vec4 _Color;   // default 1 1 1 1

out vec4 finalColor;

void main()
{
    vec4 b = texture(_MainTex, fragTexCoord) * fragColor * _Color;
    finalColor = vec4(b.rgb, b.a * _Alpha);
}
