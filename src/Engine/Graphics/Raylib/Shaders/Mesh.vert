#version 330
// Meshes: positions go straight to the target's pixels (the renderer folds the camera into mvp);
// normals go to the world for the light.
in vec3 vertexPosition;
in vec3 vertexNormal;
in vec4 vertexColor;

uniform mat4 mvp;
uniform mat4 normalToWorld;

out vec3 fragNormal;
out vec4 fragColor;

void main()
{
    fragNormal = (normalToWorld * vec4(vertexNormal, 0.0)).xyz;
    fragColor = vertexColor;
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}
