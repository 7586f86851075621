layout(location = 0) in vec3 position;
layout(location = 5) in mat4x3 place;

uniform mat4 toClip;

void main()
{
    gl_Position = vec4((toClip * vec4(place * vec4(position, 1.0), 1.0)).xyz, 1.0);
}
