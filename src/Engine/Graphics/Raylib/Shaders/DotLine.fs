#version 330
// A dashed outline that crawls along itself: _DotDensity dashes over the line's length (u runs
// 0..1 along it), moving at _ScrollingSpeed, tinted by _Color. Dash ends are softened a little.
in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D _MainTex;
uniform float _Time;
uniform float _ScrollingSpeed;  // default 40
uniform float _DotDensity;      // default 50
uniform vec4 _Color;            // default 1 1 1 1

out vec4 finalColor;

void main()
{
    float d = fract(fragTexCoord.x * _DotDensity - _Time * _ScrollingSpeed * 0.05);
    float dash = smoothstep(0.0, 0.06, d) * (1.0 - smoothstep(0.44, 0.5, d));
    vec4 c = texture(_MainTex, fragTexCoord) * fragColor * _Color;
    finalColor = vec4(c.rgb, c.a * dash);
}
